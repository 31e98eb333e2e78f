using System;

namespace Morwen;

/// <summary>Marks a static method as a debug console command, typed as two words and its arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleAttribute(string className, string methodName = "", string info = "") : Attribute
{
    public readonly string cmdClass = className.ToLowerInvariant();
    public readonly string cmdMethod = methodName.ToLowerInvariant();
    public readonly string cmdInfo = info;
}
