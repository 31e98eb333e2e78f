using Platform;
using Zorhaven;

namespace Content;

/// <summary>A slowly turning sunburst that fades to the sky colour of whichever stage is in the preview.</summary>
public sealed class PreviewSky : Wallpaper
{
    private const float FadeRate = 6;

    protected override void OnLateFrame()
    {
        if (HomeStagePreviewCamera.Instance.monsterPoint.GetInChildren<StagePose>() is { } stage)
            sky = Color.Lerp(sky, stage.sky, FadeRate * Clock.UnscaledDelta);
        base.OnLateFrame();
    }
}
