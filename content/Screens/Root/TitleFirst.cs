using System.Collections.Generic;
using Platform;

namespace Content;

/// <summary>Keeps the town undrawn for one frame, so that the title is on screen while its models are made.</summary>
public sealed class TitleFirst : Component
{
    protected override void OnStart() => StartRoutine(CoverOneFrame());

    private static IEnumerator<Wait> CoverOneFrame()
    {
        Camera.Main?.IsCovered = true;
        yield return Wait.EndOfFrame;
        Camera.Main?.IsCovered = false;
    }
}
