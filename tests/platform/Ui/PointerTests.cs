/*
 * Checks which element the pointer reaches and what controls make of clicks, drags, scrolling and
 * keys. UiInput.HitTest answers for the tree as it stands, while Host.Click, Host.Drag and
 * InputFeed play input through frames. Buttons made by Counted add to the shared clicks field,
 * which starts at 0 because xUnit creates a new instance for each test. A button ignores clicks
 * until it has been in place for UiInput.SettleTime, so tests that click one run the host that
 * long first.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Content;
using Platform;
using Xunit;

namespace Tests;

public sealed class PointerTests : CanvasTest
{
    private int clicks;

    [IsolatedFact]
    public void TheLastDrawnBlockingGraphicTakesTheHit()
    {
        Image lower = Add(Root, new Image());
        // An alpha of 0 hides the group's graphics but doesn't stop them from taking hits.
        var group = Add(Root, new CanvasGroup { Alpha = 0 });
        Image upper = Add(group, new Image());
        // Drawn last of all, yet passed over because it doesn't block.
        Add(Root, new Image { BlocksPointer = false });
        Assert.Same(upper.SceneObject, UiInput.HitTest(Middle));
        // Images are 100 wide, so 51 from the centre is just outside.
        Assert.Null(UiInput.HitTest(Middle + new Vector2(51, 0)));

        // At zero scale the image has no area left to hit. The scale is restored before the group
        // is tried, so that each change is seen to work alone.
        upper.Transform.LocalScale = Vector3.Zero;
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));
        upper.Transform.LocalScale = Vector3.One;
        group.BlocksPointer = false;
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));

        // With equal sort orders the later canvas lies on top; an order of -1 puts it below Root.
        Canvas later = NewCanvas();
        Image cover = Add(later, new Image());
        Assert.Same(cover.SceneObject, UiInput.HitTest(Middle));
        later.SortOrder = -1;
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));
    }

    // Each canvas keeps its tree as the hit test walks it until the tree changes shape; every change must count.
    [IsolatedFact]
    public void EveryChangeInTheShapeOfTheTreeIsHitAsItNowStands()
    {
        Image lower = Add(Root, new Image());
        // Each hit test here also makes the canvas keep its current walk, so that the change after
        // it has something stale to replace.
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));
        Image upper = Add(Root, new Image());
        Assert.Same(upper.SceneObject, UiInput.HitTest(Middle));

        upper.SceneObject.SetActive(false);
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));
        upper.SceneObject.SetActive(true);
        // The first sibling is drawn first, which leaves lower on top.
        upper.Transform.SiblingIndex = 0;
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));

        var letThrough = lower.SceneObject.Add(new CanvasGroup { BlocksPointer = false });
        Assert.Same(upper.SceneObject, UiInput.HitTest(Middle));
        Destruction.DestroyNow(letThrough);
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));

        // A child is drawn after its parent, so lower comes out on top again; without a parent it
        // leaves the canvas and can't be hit.
        lower.Transform.SetParent(upper.Transform);
        Assert.Same(lower.SceneObject, UiInput.HitTest(Middle));
        lower.Transform.SetParent(null);
        Assert.Same(upper.SceneObject, UiInput.HitTest(Middle));
    }

    [IsolatedFact]
    public void OnlyAPressAndAReleaseOnAnEnabledButtonClick()
    {
        var group = Add(Root, new CanvasGroup());
        Button button = Counted(group);
        Host.Run(UiInput.SettleTime);
        Host.Click(Middle);
        Assert.Equal(1, clicks);
        // The pointer still rests on the button after the click.
        Assert.Equal(ControlState.Hovered, button.State);

        // One drag presses on the button and releases off it, the other the reverse, and neither
        // clicks. The second leaves the pointer over the button for the press that follows.
        Host.Drag(Middle, Vector2.Zero);
        Host.Drag(Vector2.Zero, Middle);
        InputFeed.PressPointer();
        Host.Step();
        Assert.Equal(ControlState.Pressed, button.State);
        // A cancelled press ends without a click, unlike a release.
        InputFeed.CancelPointer();
        Host.Step();
        // Switching off either the group above or the button itself is enough to refuse the click,
        // and each is tried with the other on.
        group.Interactable = false;
        Host.Click(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        Host.Click(Middle);
        Assert.Equal(1, clicks);
    }

    // A control keeps the canvas groups above it until the tree changes shape; every change must count.
    [IsolatedFact]
    public void AControlAnswersToTheCanvasGroupsAboveItAsTheTreeNowStands()
    {
        var holder = Add(Root, new CanvasGroup());
        Button button = Counted(holder);
        holder.Interactable = false;
        Assert.False(button.CanInteract);
        holder.Interactable = true;
        Assert.True(button.CanInteract);

        // Only the first group of an object counts, until it is gone.
        var second = holder.SceneObject.Add(new CanvasGroup { Interactable = false });
        Assert.True(button.CanInteract);
        var above = Root.SceneObject.Add(new CanvasGroup { Interactable = false });
        // One group that is switched off anywhere above the button is enough, even though the
        // nearer one allows it.
        Assert.False(button.CanInteract);
        Destruction.DestroyNow(above);
        Assert.True(button.CanInteract);

        var closed = Add(Root, new CanvasGroup { Interactable = false });
        button.Transform.SetParent(closed.Transform);
        Assert.False(button.CanInteract);
        button.Transform.SetParent(holder.Transform);
        Assert.True(button.CanInteract);

        Destruction.DestroyNow(holder);
        // With holder destroyed, second becomes the object's first group, and its own setting now
        // counts.
        Assert.False(button.CanInteract);
        second.Interactable = true;
        Assert.True(button.CanInteract);
    }

    [IsolatedFact]
    public void AListScrollsWithoutClickingAndHidesWhatItClips()
    {
        ScrollView list = Root.ScrollList("List", spacing: 0).Sized(300, 200);
        Button[] items = [.. Enumerable.Range(0, 10).Select(_ => Counted(list.Content).Sized(200, 100))];
        // Position 0 is the bottom end. Ten items of 100 in a view of 200 leave 800 to scroll, so
        // only items 8 and 9 show, and 7 lies clipped just above them.
        list.VerticalPosition = 0;
        Assert.Same(items[9].SceneObject, UiInput.PressTargetAt(MiddleOf(items[9])));
        Assert.Null(UiInput.HitTest(MiddleOf(items[7])));

        // The drag starts on item 9 and moves 80 of the 800, so the position rises to about 0.1.
        // Having scrolled, it no longer counts as a click on the item.
        Host.Drag(Middle - new Vector2(0, 5), Middle - new Vector2(0, 85));
        Assert.Equal(0, clicks);
        float released = list.VerticalPosition;
        Assert.InRange(released, 0.09f, 0.12f);
        Host.Run(1);
        Assert.True(list.VerticalPosition > released, "A fling coasts on.");

        InputFeed.Scroll(50);
        Host.Run(2);
        // Scrolling far past the top stops at exactly 1.
        Assert.Equal(1, list.VerticalPosition);
        // A slip of 4 is too small to become a scroll, so the button still gets its click.
        Host.Drag(MiddleOf(items[0]), MiddleOf(items[0]) + new Vector2(0, 4));
        Assert.Equal(1, clicks);
    }

    [IsolatedFact]
    public void AWorldCanvasIsHitThroughItsCameraButNotFromBehind()
    {
        Camera camera = Scene.Create("Camera").Add<Camera>();
        (Root.Mode, Root.Camera) = (CanvasMode.World, camera);
        // The canvas stands in front of the camera but 2 to the side, so a click in the middle of
        // the window misses. The scale of 0.01 makes 100 canvas units one world unit.
        Root.Transform.Position = new Vector3(2, 0, 10);
        Root.Transform.LocalScale = new Vector3(0.01f);
        Button button = Counted(Root);
        Host.Run(UiInput.SettleTime);

        Host.Click(Middle);
        // MiddleOf gives the button's centre as projected onto the screen, so this is the click
        // that counts.
        Host.Click(MiddleOf(button));
        Assert.Equal(1, clicks);
        // The same distance behind the camera, where the ray through the middle of the window must
        // not find it.
        Root.Transform.Position = new Vector3(0, 0, -10);
        Assert.Null(UiInput.HitTest(Middle));
    }

    [IsolatedFact]
    public void TogglesAndSlidersReportChangesOnce()
    {
        var heard = new List<object>();
        Toggle toggle = Root.Toggle("Toggle").At(0, 200);
        Slider slider = Root.Slider("Slider", Color.White).Sized(200, 30);
        toggle.Changed.AddListener(value => heard.Add(value));
        slider.Changed.AddListener(value => heard.Add(value));

        // Set from code before the click, this leaves nothing in heard; the click then turns the
        // toggle off, which is the one false.
        toggle.IsOn = true;
        Host.Run(UiInput.SettleTime);
        Host.Click(MiddleOf(toggle));
        Host.Drag(Middle + new Vector2(50, 0), Middle + new Vector2(400, 0), frames: 2);
        // The slider spans 100 to each side of the middle, so a press at +50 gives 150 / 200 =
        // 0.75. Dragging to +400 stops at 1, which is reported once however far the pointer goes
        // on.
        Assert.Equal([false, 0.75f, 1f], heard);
        Assert.Equal(1, slider.Fill!.FillAmount);
    }

    [IsolatedFact]
    public void AFieldKeepsTheKeysToItselfWhileItIsEdited()
    {
        InputField field = Root.InputField("Field");
        var submitted = new List<string>();
        field.Submitted.AddListener(submitted.Add);

        // No field has the focus yet, so these letters are lost, as are those typed after the
        // click elsewhere.
        Host.Type("no");
        Host.Click(Middle);
        Host.Type("walk!");
        Host.Tap(Key.W);
        // The edited field takes the key, so game code that asks the keyboard doesn't see it.
        Assert.False(Keyboard.WentDown(Key.W));
        Host.Tap(Key.Backspace);
        Host.Tap(Key.Enter);
        Host.Click(Middle);
        Host.Click(Vector2.Zero);
        Host.Type("no");

        // Backspace took the exclamation mark before Enter submitted. Opening the field again and
        // clicking away submits nothing more.
        Assert.Equal(["walk"], submitted);
        Assert.Equal("walk", field.Label.Text);
    }

    [IsolatedFact]
    public void AnElementHiddenWhileHeldStillHearsTheRelease()
    {
        var pedal = Add(Root, new HitArea()).SceneObject.Add<Pedal>();
        InputFeed.MovePointer(Middle);
        InputFeed.PressPointer();
        Host.Step();
        Assert.True(pedal.IsHeld);

        // The release goes to the element that took the press, even though it is inactive by then;
        // otherwise the pedal would stay held.
        pedal.Hidden();
        InputFeed.ReleasePointer();
        Host.Step();
        Assert.False(pedal.IsHeld);
    }

    /// <summary>
    /// Ways for a button to become a new target under a pointer that hasn't moved: being shown,
    /// sliding in, or changing what it offers while staying in place.
    /// </summary>
    public enum Surprise
    {
        Appears,
        SlidesUnder,
        ChangesItsPrice,
    }

    [IsolatedTheory]
    [InlineData(Surprise.Appears)]
    [InlineData(Surprise.SlidesUnder)]
    [InlineData(Surprise.ChangesItsPrice)]
    public void AButtonThatTurnsUpUnderTheRestingPointerTakesNoClickUntilItHasSettled(Surprise surprise)
    {
        Button button = Counted(Root).At(300, 0);
        Host.Run(UiInput.SettleTime);
        // Misses the button, which is still 300 to the right, and leaves the pointer resting in
        // the middle.
        Host.Click(Middle);
        switch (surprise)
        {
            case Surprise.Appears:
                button.At(0, 0).Hidden();
                Host.Step();
                button.SceneObject.SetActive(true);
                break;
            case Surprise.SlidesUnder:
                // Six positions from 300 to 0, with a frame after each, so the button really
                // passes under the pointer.
                for (var x = 300; x >= 0; x -= 60, Host.Step())
                    button.At(x, 0);
                break;
            case Surprise.ChangesItsPrice:
                button.At(0, 0);
                Host.Run(UiInput.SettleTime);
                // The button had already settled here, and MarkChanged starts its wait over.
                button.MarkChanged();
                break;
        }
        Host.Click(Middle);
        Assert.Equal(0, clicks);
        Assert.False(UiInput.WouldClick(Middle));

        // This wait is two frames short of SettleTime, so the frames spent on clicking must count
        // towards it and the refused click must not start it over.
        Host.Run(UiInput.SettleTime - 2 * HeadlessHost.FrameTime);
        Host.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [IsolatedTheory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 40, 3)]
    public void AButtonThatPaysHearsOnlyTheFirstClickOfADoubleClick(bool pays, float slip, int heard)
    {
        Button button = Counted(Root).Sized(200, 100);
        button.IgnoresDoubleClicks = pays;
        Host.Run(UiInput.SettleTime);
        // With a slip of 40 the clicks land at -40, 0 and 40, all on the 200-wide button. Clicks
        // that far apart are each heard, while three on one spot count as one if the button pays.
        for (var click = 0; click < 3; click++)
            Host.Click(Middle + new Vector2(slip * (click - 1), 0));
        Assert.Equal(heard, clicks);

        // An aimed click, even at once, onto a button that has been there all along.
        Host.Run(UiInput.DoubleClickTime);
        Host.Click(Middle + new Vector2(-80, 0));
        Assert.Equal(heard + 1, clicks);
    }

    [IsolatedFact]
    public void ATouchThatBeginsOnAButtonIsKnownToHaveBegunThere()
    {
        Button button = Counted(Root);
        Host.Drag(Middle, Vector2.Zero);
        // The control stays known after the release, until a press that begins elsewhere clears
        // it.
        Assert.Same(button, UiInput.PressedControl);
        Host.Drag(Vector2.Zero, Middle);
        Assert.Null(UiInput.PressedControl);
    }

    /// <summary>
    /// All buttons made here share one counter, so a test with several of them sees their total.
    /// </summary>
    private Button Counted(SceneEntity parent)
    {
        Button button = parent.PlainButton("Button");
        button.Clicked.AddListener(() => clicks++);
        return button;
    }

    private sealed class Pedal : Component, IPressListener, IReleaseListener
    {
        public bool IsHeld { get; private set; }

        public void OnPress(PointerEvent pointer) => IsHeld = true;

        public void OnRelease(PointerEvent pointer) => IsHeld = false;
    }
}
