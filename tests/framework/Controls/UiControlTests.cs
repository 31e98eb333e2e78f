/*
 * Tests interface controls by spawning them under Root, acting on them through clicks, drags or
 * direct calls, and reading back size, position or state. Most build a template element first and
 * spawn it, then work on the spawned copy. Where a control reacts over time, the host is run
 * before the result is read.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class UiControlTests : FrameworkTest
{
    [IsolatedFact]
    public void AProgressBarRemembersItsFullWidth()
    {
        var bar = Scene.Spawn(Element(width: 200).Add<UIProgressBar>(), Root);

        float WidthAt(float value, float max)
        {
            bar.Set(value, max);
            return bar.rectTransform!.Size.X;
        }

        // The calls run in order on one bar: 30 of 60 is half of 200, a maximum of 0 still gives
        // 100, -5 is held at 0 and 90 of 60 at the full width. The last would fail if the full
        // width were read from the bar's current size, by then 0.
        Assert.Equal([100, 100, 0, 200], [WidthAt(30, 60), WidthAt(10, 0), WidthAt(-5, 60), WidthAt(90, 60)]);
    }

    [IsolatedFact]
    public void ASwitchedOffJuicyButtonFadesStopsSparklingAndIgnoresClicks()
    {
        var template = Element();
        template.Add<Image>();
        var button = template.Add<Button>();
        // The alpha of the disabled colour, 0.3, is what the whole button's CanvasGroup should
        // take on.
        button.Colors = button.Colors with { Disabled = Color.Gray.WithAlpha(0.3f) };
        template.AddUiChild("Sparkles").Add<UiParticleEmitter>();
        var juicy = Scene.Spawn(template.Add<UiJuicyButton>(), Root);
        var clicks = 0;
        juicy.OnClick += () => clicks++;
        Host.Step();

        (int, float, bool) AfterClick()
        {
            Click(juicy);
            return (clicks, juicy.Require<CanvasGroup>().Alpha, juicy.particles[0].IsPlaying);
        }

        juicy.SetInteractable(false);
        Assert.Equal((0, 0.3f, false), AfterClick());
        juicy.SetInteractable(true);
        // Gives the button time to return to full alpha and the next click time to count as a new
        // one.
        Host.Run(UiInput.SettleTime);
        Assert.Equal((1, 1, true), AfterClick());
    }

    [IsolatedTheory]
    [InlineData(10, false, 20)]
    [InlineData(10, true, 15)]
    [InlineData(0, false, 23)]
    public void ADragIsSnappedAndThenBounded(float step, bool bounded, float x)
    {
        var element = SpawnDraggable();
        element.snap = new() { activated = true, threshold = new Vector2(step, 10) };
        element.bound = new() { activated = bounded, max = new Vector2(15, 100) };

        // The drag starts with the first of the two steps and is measured from there.
        Host.Drag(ScreenCentre, ScreenCentre + 2 * new Vector2(23, 36), frames: 2);

        // The drag covers 23 by 36. With a step of 10 that snaps to 20 by 40, and the bound then
        // cuts x to 15; bounding first would leave x on a multiple of 10. A step of 0 leaves 23
        // unsnapped.
        Assert.Equal(new Vector2(x, 40), element.Position);
    }

    [IsolatedFact]
    public void ACancelledDragEndsOnceAndLeavesTheNextDragAlone()
    {
        var element = SpawnDraggable();
        var states = new List<UIDragable.State>();
        element.OnStateChanged = state =>
        {
            states.Add(state);
            // The cancel comes from inside the callback, at the first Dragging. The EndDrag it
            // causes is the third entry, so the condition does not hold again, nor does it during
            // the second drag.
            if (states.Count == 2)
                UIDragable.CancelDrag();
        };
        // With no drag under way this must do nothing; a state reported here would spoil the list
        // below.
        UIDragable.CancelDrag();

        Host.Drag(ScreenCentre, ScreenCentre + new Vector2(40), frames: 5);
        Assert.Equal([UIDragable.State.StartDrag, UIDragable.State.Dragging, UIDragable.State.EndDrag], states);

        Host.Drag(ScreenCentre, ScreenCentre + new Vector2(40), frames: 5);
        // One from the cancelled drag and five from the second, one for each of its frames.
        Assert.Equal(6, states.Count(state => state == UIDragable.State.Dragging));
    }

    [IsolatedTheory]
    [InlineData(UIScrollOptimizer.ScrollDirection.Vertical, 0, "++-")]
    [InlineData(UIScrollOptimizer.ScrollDirection.Vertical, 200, "+++")]
    [InlineData(UIScrollOptimizer.ScrollDirection.Horisontal, 0, "++-")]
    public void OnlyListItemsInViewStayOn(UIScrollOptimizer.ScrollDirection direction, float extra, string expected)
    {
        // Vertical lists grow downwards, which is negative y.
        var along = direction == UIScrollOptimizer.ScrollDirection.Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var content = Element("Viewport", 500, 500).AddUiChild("Content");
        foreach (var distance in new[] { 0, 450, 600 })
            content
                .AddUiChild("Item")
                .AddUiChild("Inside")
                .Transform.Parent!.SetAnchordPosition((along * distance).ToVector3());
        content.Add(new UIScrollOptimizer { scrollDirection = direction, extraOffset = new Vector2(extra) });
        var list = Scene.Spawn(content.Transform.Parent!, Root).GetChild(0);

        // A plus means that the item's first child is active; the item itself stays in the list
        // either way.
        string Shown() => string.Concat(list.Children.Select(item => item.GetActiveChild() == 0 ? '+' : '-'));

        Host.Run(0.3f);
        Assert.Equal(expected, Shown());
        list.SetAnchordPosition((along * -150).ToVector3());
        Host.Run(0.3f);
        // Scrolling by 150 puts the items at -150, 300 and 450. The extra of 200 kept the one at
        // 600 on before, but does not keep the one at -150.
        Assert.Equal("-++", Shown());
    }

    [IsolatedFact]
    public void AFittedCameraKeepsItsHalfAngleAtTheSideOfANarrowWindow()
    {
        Display.Resize(400, 800);
        var camera = Scene.Create("Camera").Add(new Camera { FieldOfView = 45 });
        camera.SceneObject.Add<FitToWidthProjection>();

        // The projection has to be fitted by a build before WorldToScreen is asked.
        RenderSystem.Build();

        // The point lies 45 degrees to the right, so it meets the window's edge: 200 + 200 = 400.
        // The same 200 pixels upwards from the middle give 400 + 200 = 600.
        AssertNear(new Vector3(400, 600, 10), camera.WorldToScreen(new Vector3(10, 10, 10)), 0.1f);
    }

    private UIDragable SpawnDraggable() => Scene.Spawn(Element().Add<Image>().SceneObject.Add<UIDragable>(), Root);
}
