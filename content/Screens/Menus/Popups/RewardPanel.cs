/*
 * Builds the reward panel under a canvas and leaves it hidden. A render texture links its two
 * halves: the controller is given it together with the monster's position and rotation, and an
 * image in the showcase displays it. The close button runs Close, which ends the preview and
 * switches the panel off without destroying it, so it can be shown again.
 */
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The progress toward the next campaign reward, under a live view of its monster.</summary>
internal static class RewardPanel
{
    private const float ViewSize = 320;

    public static void Add(SceneObject canvas)
    {
        UiRect root = canvas.Group("RewardPanel").Stretch().Hidden();
        root.SceneObject.Add<InFront>();
        PopupParts popup = root.Dialog("Next reward", 560, 560, Tone.Gold, closable: true);

        Image showcase = popup.Body.Well("Showcase").AlongTop(ViewSize);
        showcase.Sunburst(ViewSize, Color.White);
        // The image and the controller must hold this same instance, or the showcase would not
        // display what the controller renders.
        var view = new RenderTexture("Reward preview", 512, 512);
        showcase.Group("Monster").Sized(ViewSize).SceneObject.Add(new TextureImage { Texture = view });
        BarParts bar = popup.Body.Bar("Progress", Theme.Gold);
        bar.Track.AlongBottom(48, 72, 16);

        // The two texts under the bar share one strip, so just one of showOnReady and
        // showOnNotReady should be active at a time.
        RewardController panel = root.SceneObject.Add(
            new RewardController
            {
                rewardRenderTexture = view,
                // The camera's place is tuned elsewhere; this stands the monster close in front of it.
                rewardObjPosition = new Vector3(500, 502.85f, 494.9f),
                rewardObjRotation = new Vector3(0, 160, 0),
                rewardReadyEffect = showcase.Sparkles(rate: 14, size: 22).Stretch(30).SceneObject,
                rewardImageIndicator = bar.Fill,
                rewardProgressIndicator = bar.Track.Headline("0%", 28).Stretch(),
                showOnReady = popup.Body.Label("The bar is full!", 30).AlongBottom(56, 4).SceneObject,
                showOnNotReady = popup.Body.Label("Keep winning to fill the bar.").AlongBottom(56, 4).SceneObject,
            }
        );
        popup.Close!.Audible().Clicked.Bind(panel, Close);
    }

    private static void Close(RewardController panel)
    {
        // The preview is ended first, while the panel is still active.
        panel.HideRewardPreview();
        panel.SceneObject.SetActive(false);
    }
}
