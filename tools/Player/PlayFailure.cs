using System;

namespace Tools;

/// <summary>The scripted player could not go on; the message names the step, what was on screen and the seed.</summary>
public sealed class PlayFailure(string message) : Exception(message);
