using System;

namespace Tools;

/// <summary>Something that must always hold did not; unlike a wait that ran out, it is never worth another try.</summary>
internal sealed class CheckFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, Func<string> problem)
    {
        if (!holds)
            throw new CheckFailure(problem());
    }
}
