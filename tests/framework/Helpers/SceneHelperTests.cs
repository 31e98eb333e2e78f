using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class SceneHelperTests : FrameworkTest
{
    [IsolatedFact]
    public void OneFailingListenerDoesNotStopTheOthers()
    {
        var heard = new List<int>();
        Action<int> listeners = _ => throw new InvalidOperationException("broken listener");
        listeners += heard.Add;
        ExpectError("broken listener");

        listeners.SafeInvoke(7);

        Assert.Equal([7], heard);
    }

    [IsolatedFact]
    public void DelayedCallsWaitOnGameTimeButTaskDelaysOnRealTime()
    {
        var calls = new List<string>();
        var owner = Scene.Create("Owner").Add<Base>();
        var hidden = Scene.Create("Hidden").Add<Base>();
        owner.DelayCall(0.001f, () => calls.Add("now"));
        owner.DelayCall(0.5f, () => calls.Add("later"));
        hidden.DelayCall(0.5f, () => calls.Add("never"));
        hidden.Visible = false;
        var delay = TaskEx.DelayInSeconds(1);
        Assert.True(TaskEx.DelayInSeconds(0).IsCompleted);

        Clock.Scale = 0;
        Host.Run(0.9f);
        Assert.False(delay.IsCompleted);
        Host.Run(0.2f);
        Assert.True(delay.IsCompleted);
        Assert.Equal(["now"], calls);

        Clock.Scale = 1;
        Host.Run(0.6f);
        Assert.Equal(["now", "later"], calls);
    }

    [IsolatedFact]
    public void RandomPicksReachEveryElementExceptInAnArrayOfOne()
    {
        int[] three = [1, 2, 3];
        Assert.Equal(three, Enumerable.Range(0, 50).Select(_ => three.RandomOne(-1)).Distinct().Order());
        Assert.Equal(-1, new[] { 5 }.RandomOne(-1));
        Assert.Equal(5, new List<int> { 5 }.RandomOne(-1));
        Assert.Equal(
            6,
            Enumerable.Range(0, 99).Select(_ => string.Concat(three.ToList().Shuffle())).Distinct().Count()
        );
    }

    [IsolatedTheory]
    [InlineData(0, -1, "")]
    [InlineData(1, 2, "034")]
    [InlineData(2, 10, "01")]
    [InlineData(2, 0, "01234")]
    [InlineData(9, -1, "01234")]
    public void RemovedChildrenLeaveAtOnce(int start, int count, string left)
    {
        var parent = Scene.Create("Parent").Transform;
        for (var i = 0; i < 5; i++)
            Scene.Create($"{i}", parent);

        parent.RemoveChildren(start, count);

        Assert.Equal(left, string.Concat(parent.Children.Select(child => child.Name)));
    }

    [IsolatedFact]
    public void ACloneKeepsItsLocalPlaceUnderANewParent()
    {
        var source = Scene.Create("Source").Add<Base>();
        source.Transform.LocalPosition = Vector3.UnitX;
        var parent = Scene.Create("Parent").Transform;
        parent.Position = new Vector3(0, 5, 0);

        AssertNear(new Vector3(1, 5, 0), source.Clone<Base>(parent, false, true).Transform.Position);
        AssertNear(Vector3.UnitX, source.Clone<Base>(parent, true, true).Transform.Position);
    }

    [IsolatedFact]
    public void ASwitchedOffButtonFadesAsAWhole()
    {
        var button = Scene.Spawn(Element().Add<Button>(), Root);
        button.Colors = button.Colors with { Disabled = Color.White.WithAlpha(0.4f) };

        button.SetInteractable(false);
        Assert.Equal((false, 0.4f), (button.Interactable, button.Require<CanvasGroup>().Alpha));
        button.SetInteractable(true);
        Assert.Equal(1, Assert.Single(button.GetAll<CanvasGroup>()).Alpha);
    }

    [IsolatedFact]
    public void RandomEdgePointsLieOnAllFourSides()
    {
        var half = new Vector2(4, 1);
        var points = Enumerable.Range(0, 99).Select(_ => (2 * half).RandomOnRectEdge() / half).ToList();

        Assert.All(points, point => Assert.Equal(1, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))));
        Assert.Equal(4, points.Select(point => Vector2.Truncate(point)).Distinct().Count());
    }

    [IsolatedFact]
    public void WorldPointsAndOtherRectanglesAreFoundInARectanglesOwnSpace()
    {
        var camera = Scene.Create("Camera").Add<Camera>();
        var panel = (UiRect)Scene.Spawn(Element(), Root).Transform;
        (panel.AnchoredPosition, panel.LocalScale) = (new Vector2(100, 40), new Vector3(2));
        var badge = (UiRect)Scene.Spawn(Element(), Root).Transform;
        (badge.Pivot, badge.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);

        var ahead = panel.WorldPointToLocalPoint(10 * Vectors.Forward, camera, Root.Require<Canvas>());
        AssertNear(new Vector3(-50, -20, 0), ahead.ToVector3());
        AssertNear(new Vector3(-25, 5, 0), badge.LocalPointToLocalPointInRectangle(panel, null).ToVector3());
    }

    [IsolatedFact]
    public void RefreshingRebindsKnownShadersEvenOnHiddenChildren()
    {
        var unknown = new Shader("Nowhere", SurfaceBlend.Opaque);
        Material[] materials = [new(new Shader(Shader.Toon.Name, SurfaceBlend.Hidden)), new(unknown)];
        var root = Scene.Create("Root");
        root.AddChild("Hidden").Add(new MeshRenderer { SharedMaterials = materials }).SceneObject.SetActive(false);

        root.RefreshMaterials();

        Assert.Equal([Shader.Toon, unknown], materials.Select(material => material.Shader));
    }
}
