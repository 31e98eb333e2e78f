using System;
using Platform;

namespace Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Prints the reason as one line and gives the exit code that goes with it.</summary>
    internal static int Report(string reason)
    {
        System.Console.Error.WriteLine($"{App.ProductName} can't start. {reason}");
        return 1;
    }
}
