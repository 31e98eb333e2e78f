/*
 * Follows UiShowHide elements through showing and hiding by stepping the host and reading their
 * position, scale, alpha and pointer blocking. Pose gathers these four values, and Spawn puts a
 * configured element into the scene. The expected numbers depend on the delays and on the time run
 * so far, so the order and length of the Host.Run calls are part of each test.
 */
using System.Numerics;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class UiShowHideTests : FrameworkTest
{
    [IsolatedFact]
    public void AnElementTravelsThroughItsAuthoredPoseWhileTheGameIsPaused()
    {
        // With game time stopped, the movement below can only come from real time.
        Clock.Scale = 0;
        var element = Spawn(
            new UiShowHide
            {
                autoShow = UiShowHide.AutoShow.This,
                startConfig = { direction = Vector3.UnitX, scale = Vector3.Zero },
                hideConfig = { direction = Vector3.UnitX },
            }
        );
        Assert.Equal((-600, 0, 0, false), Pose(element));

        Host.Run(1.1f);
        Assert.Equal((0, 1, 1, true), Pose(element));

        element.Hide();
        // The pointer is let through at once, before the element has moved at all.
        Assert.Equal((0, 1, 1, false), Pose(element));
        Host.Run(1.1f);
        Assert.Equal((600, 1, 0, false), Pose(element));
    }

    [IsolatedFact]
    public void HidingReportsTheLongestDelayAmongShownElementsUnderTheParent()
    {
        var parent = Spawn(new UiShowHide());
        Spawn(new UiShowHide { hideConfig = { delay = 0.3f } }, parent.Transform);
        var outsider = Spawn(new UiShowHide { hideConfig = { delay = 5 } });
        // Nothing is shown yet, so there is nothing to wait for.
        Assert.Equal(0, UiShowHide.HideAll(parent.Transform));

        UiShowHide.ShowAll(Root);

        // The child's delay of 0.3 plus 0.5. The outsider's 5 doesn't count because it is not
        // under the parent, and a second call gives 0 because these elements are already hiding.
        Assert.Equal(0.8f, UiShowHide.HideAll(parent.Transform), 1e-5f);
        Assert.Equal(0, UiShowHide.HideAll(parent.Transform));
        Assert.True(outsider.Visible);
    }

    [IsolatedFact]
    public void APresetAddsItsDelayAndMayOvershootAllButTheAlpha()
    {
        RegisterFile(
            "Configs/UiShowHideConfig",
            """
            { "configs": [
              { "delay": 0.2, "direction": [1, 0, 0], "curve": [[0, 0], [0.5, 1.5], [1, 1]] },
              { "id": 2 }
            ] }
            """
        );
        var element = Spawn(new UiShowHide { startConfigId = 3, startConfig = { delay = 0.1f } });

        element.Show();
        Host.Run(0.25f);
        // The delays add up to 0.2 + 0.1 = 0.3, so nothing has moved at 0.25. This second call
        // must not start the wait again.
        element.Show();
        Assert.Equal((-600, 1, 0, false), Pose(element));

        Host.Run(0.55f);
        // At 0.8 in all, 0.5 has passed since the delay and the curve stands at 1.5: -600 + 1.5 *
        // 600 = 300. The alpha is held at 1.
        Assert.InRange(Pose(element).X, 290, 310);
        Assert.Equal(1, Pose(element).Alpha);
    }

    [IsolatedFact]
    public void HidingCancelsAShowThatIsStillWaiting()
    {
        var element = Spawn(new UiShowHide { startConfig = { delay = 0.5f } });
        element.Show();
        Host.Run(0.2f);

        element.Hide();

        // Two seconds go well beyond the delay of 0.5, so a show that was still pending would be
        // seen.
        Assert.False(Host.RunUntil(() => Pose(element).Alpha > 0, 2));
    }

    private static (float X, float Scale, float Alpha, bool Blocks) Pose(UiShowHide element)
    {
        var group = element.Require<CanvasGroup>();
        return (
            element.rectTransform!.AnchoredPosition.X,
            element.Transform.LocalScale.X,
            group.Alpha,
            group.BlocksPointer
        );
    }

    /// <summary>
    /// The component is configured and attached before the spawn, so an automatic show already
    /// finds its settings.
    /// </summary>
    private UiShowHide Spawn(UiShowHide element, Transform? parent = null) =>
        Scene.Spawn(Element().Add(element), parent ?? Root);
}
