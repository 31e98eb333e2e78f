/*
 * Checks how a canvas scales, arranges its layouts and turns into quads. Most tests build elements
 * under Root, step the host so that layouts run, and then compare screen positions with sums
 * worked out from sizes and spacing. The drawing tests read vertices, clips and batches from
 * RenderSystem.Build or straight from an image. Screen coordinates start at the bottom left with Y
 * pointing up, and elements sit at the canvas centre unless they are docked or moved.
 */
using System;
using System.Linq;
using System.Numerics;
using Content;
using Platform;
using Xunit;

namespace Tests;

public sealed class CanvasTests : CanvasTest
{
    [IsolatedTheory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2520, 1080, 1.5f)]
    public void TheAuthoredAreaStaysWholeAndCornersFollowTheWindow(int width, int height, float scale)
    {
        UiRect corner = Root.Group("Corner").Sized(100, 50).Dock(Anchor.TopRight, 20, 10);
        Display.Resize(width, height);
        Host.Step();

        // The scale is the smaller of width / 1280 and height / 720. For 1024x768 that is min(0.8,
        // 1.07) = 0.8, and for 2520x1080 it is min(1.97, 1.5) = 1.5. The margins scale too, so at
        // 1024x768 the corner's top right lies at (1008, 760).
        Assert.Equal(scale, Root.ScaleFactor, 0.001f);
        Rect shown = corner.ScreenRect();
        AssertNear(new Vector3(width - 20 * scale, height - 10 * scale, 0), new Vector3(shown.Max, 0), 0.01f);
        Assert.Equal(100 * scale, shown.Width, 0.01f);
    }

    [IsolatedFact]
    public void LayoutsPlaceActiveChildrenAndLeaveAnimatedOnesAlone()
    {
        RowLayout row = Root.Row(spacing: 10).Sized(400, 100);
        UiRect[] items = [row.Group("A").Sized(100), row.Group("B").Sized(100), row.Group("C").Sized(50)];
        items[1].Hidden();
        Host.Step();
        // The hidden B takes neither width nor spacing: 100 + 10 + 50 = 160, centred, starts at
        // -80. A's centre is then at -30 and C's at -80 + 110 + 25 = 55.
        Assert.Equal(Middle + new Vector2(-30, 0), MiddleOf(items[0]));
        Assert.Equal(Middle + new Vector2(55, 0), MiddleOf(items[2]));

        items[0].AnchoredPosition += new Vector2(0, 40);
        Host.Step();
        // Moving a child doesn't make the row arrange again, so an animation can shift it without
        // being overruled.
        Assert.Equal(Middle + new Vector2(-30, 40), MiddleOf(items[0]));

        items[2].Hidden();
        Host.Step();
        // Hiding C does make it arrange again: A is centred alone and loses its offset of 40.
        Assert.Equal(Middle, MiddleOf(items[0]));
    }

    /// <summary>
    /// Ways for a layout to join after the canvas's first step: Built creates holder and layout
    /// together, Shown activates a hidden holder, Moved brings one in from outside the canvas, and
    /// Given adds a layout to a holder already there.
    /// </summary>
    public enum Joining
    {
        Built,
        Shown,
        Moved,
        Given,
    }

    // The canvas keeps the layouts that it found until its tree changes shape; each way of changing it must count.
    [IsolatedTheory]
    [InlineData(Joining.Built)]
    [InlineData(Joining.Shown)]
    [InlineData(Joining.Moved)]
    [InlineData(Joining.Given)]
    public void ALayoutThatJoinsTheCanvasLaterIsArrangedToo(Joining joining)
    {
        SceneEntity aside = Scene.Spawn(new SceneObject("Aside", new UiRect()).Transform);
        UiRect Holder(SceneEntity parent)
        {
            var holder = parent.Group("Holder").Sized(400, 100);
            holder.Group("A").Sized(100);
            holder.Group("C").Sized(50);
            return holder;
        }
        var holder = joining == Joining.Built ? null : Holder(joining == Joining.Moved ? aside : Root);
        if (joining == Joining.Shown)
            holder!.Hidden();
        if (joining is Joining.Shown or Joining.Moved)
            holder!.SceneObject.Add(new RowLayout { Spacing = 10 });
        // The canvas has to look for layouts once before the change; without this step its first
        // search would find the newcomer anyway.
        Host.Step();

        switch (joining)
        {
            case Joining.Built:
                holder = Holder(Root);
                holder.SceneObject.Add(new RowLayout { Spacing = 10 });
                break;
            case Joining.Given:
                holder!.SceneObject.Add(new RowLayout { Spacing = 10 });
                break;
            case Joining.Shown:
                holder!.SceneObject.SetActive(true);
                break;
            case Joining.Moved:
                // The holder keeps its local placement, which centres it on Root as the expected
                // positions require.
                holder!.SetParent(Root.Transform, keepWorld: false);
                break;
        }
        Host.Step();
        // The same sum as for a row with its middle child hidden: 160 wide, with centres at -30
        // and 55.
        Assert.Equal(Middle + new Vector2(-30, 0), MiddleOf(holder!.GetChild(0)));
        Assert.Equal(Middle + new Vector2(55, 0), MiddleOf(holder.GetChild(1)));
    }

    [IsolatedFact]
    public void AGridWrapsAtItsWidthAndGrowsToFit()
    {
        GridLayout grid = Root.Grid(100, 50, spacing: 10).Sized(250, 0);
        grid.FitsContent = true;
        UiRect[] cells = [.. Enumerable.Range(0, 5).Select(_ => grid.Group("Cell").Sized(20))];
        Host.Step();

        // Two columns take 210 of the 250, and a third would need 320, so five cells make three
        // rows: 3 * 50 + 2 * 10 = 170 high. The second cell's centre is at x = -105 + 110 + 50 =
        // 55 and y = 85 - 25 = 60. The fifth stays in the left column instead of being centred in
        // its row.
        Assert.Equal(170, grid.Rect().Size.Y);
        Assert.Equal(Middle + new Vector2(55, 60), MiddleOf(cells[1]));
        Assert.Equal(Middle + new Vector2(-55, -60), MiddleOf(cells[4]));
    }

    [IsolatedTheory]
    [InlineData(FillMode.Horizontal, 0.3f, 3000, -50, -50)]
    [InlineData(FillMode.Radial, 0.125f, 1250, 0, 0)]
    [InlineData(FillMode.Radial, 0.625f, 6250, -50, -50)]
    public void APartlyFilledImageCoversItsShare(FillMode fill, float amount, float area, float left, float bottom)
    {
        var corners = Add(Root, new Image { Fill = fill, FillAmount = amount }).Quads.Vertices.ToArray();

        // Half the cross product of its diagonals is a quad's area, even when two corners coincide
        // and leave a triangle. The full image is 100x100, so a fill of 0.3 covers 3000.
        float covered = corners
            .Chunk(4)
            .Sum(q => Vector3.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position).Length() / 2);
        Assert.Equal(area, covered, 0.1f);
        Assert.Equal(left, corners.Min(corner => corner.Position.X), 0.01f);
        Assert.Equal(bottom, corners.Min(corner => corner.Position.Y), 0.01f);
    }

    [IsolatedFact]
    public void GroupsFadeAndNestedClipsIntersect()
    {
        var outer = Add(Root, new CanvasGroup { Alpha = 0.5f }).Sized(200);
        outer.SceneObject.Add<ClipRect>();
        var inner = Add(outer, new CanvasGroup { Alpha = 0.5f }).Sized(200).At(150, 0);
        inner.SceneObject.Add<ClipRect>();
        Add(inner, new Image());
        Host.Step();

        QuadList overlay = RenderSystem.Build().Overlay;
        // Nested alphas multiply: 0.5 * 0.5.
        Assert.Equal(0.25f, overlay.Vertices[0].Color.A);
        // The outer clip spans x 540 to 740 and the inner one 690 to 890, so they share 690 to
        // 740, a width of 50. Both span y 260 to 460.
        Assert.Equal(new Rect(690, 260, 50, 200), overlay.Batches[0].Clip);

        outer.Alpha = 0;
        // A fully faded group gives no quads at all, and the new alpha counts without another
        // step.
        Assert.Equal(0, RenderSystem.Build().Overlay.QuadCount);
    }

    [IsolatedFact]
    public void ADimmerAndItsPopupAreTwoBatchesAndASteadyFrameAllocatesNothing()
    {
        SceneObject template = Ui.Screen("Popup");
        template.Dimmer();
        var column = template.Popup("Title", 600, 500).Body.Column().Stretch();
        column.Label("Some words");
        column.Toggle("Toggle");
        column.Button("Buy", Tone.Gold, "250", Icons.Coin);
        Scene.Spawn(template, Root.Transform);
        InputFeed.MovePointer(Middle);
        // Drawing on each frame brings the cost of building the quads into the allocation count
        // below.
        Host.Draw = static () => RenderSystem.Build();
        Host.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepFrames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text, toggle, button and coin icon together must not raise the number of batches above
        // two.
        Assert.Equal(2, RenderSystem.Build().Overlay.Batches.Length);
    }
}
