/*
 * Checks how Solids tells whether a point is inside something and what a ray meets first. The
 * constructor builds one scene shared by both tests, steps the host and refreshes Solids, which
 * must happen after the models are placed. Each object stands for one rule, such as an open sheet,
 * a faded cube, a disabled renderer or a trigger.
 */
using System.Numerics;
using Platform;
using Tools;
using Xunit;

namespace Tests;

public class SolidsTests : SceneTest
{
    private readonly Solids solids = new();

    public SolidsTests()
    {
        // Scaled to 2 about a height of 1, the cube fills heights 0 to 2. The 30 degree turn shows
        // that rotation is taken into account.
        var cube = Model("Cube", new Vector3(0, 1, 0), Shapes.Cube);
        cube.Transform.LocalScale = new Vector3(2);
        cube.Transform.EulerAngles = new Vector3(0, 30, 0);
        Model("Sheet", Vector3.Zero, Sheet);
        Model("Faded", new Vector3(0, 1, 5), Shapes.Cube).Get<MeshRenderer>()!.Material.Color = new Color(
            1,
            1,
            1,
            0.3f
        );
        Model("Put away", new Vector3(0, 1, -5), Shapes.Cube).Get<MeshRenderer>()!.Enabled = false;
        Shapes.Place(new SphereCollider(), new Vector3(5, 1, 0));
        Shapes.Place(new SphereCollider { IsTrigger = true }, new Vector3(-5, 1, 0));
        Host.Step();
        solids.Refresh(0);
    }

    /// <summary>
    /// The points at x 3 lie just above and just below the sheet: it has no inside, so neither is
    /// held. The faded cube at z 5 does hold its centre, while the disabled one at z -5 and the
    /// trigger at x -5 do not.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 1, 0, true)]
    [InlineData(0.9f, 1.9f, 0, true)]
    [InlineData(1.5f, 1, 0, false)]
    [InlineData(3, 0.05f, 3, false)]
    [InlineData(3, -0.05f, 3, false)]
    [InlineData(5, 1.3f, 0, true)]
    [InlineData(-5, 1, 0, false)]
    [InlineData(0, 1, 5, true)]
    [InlineData(0, 1, -5, false)]
    public void OnlyAClosedShapeOrASolidColliderHoldsAPoint(float x, float y, float z, bool inside) =>
        Assert.Equal(inside, solids.IsInside(new Vector3(x, y, z), out _));

    [IsolatedFact]
    public void RayMeetsTheDrawnTrianglesThatTheFilterLetsThrough()
    {
        Assert.True(solids.Cast(new Vector3(-5, 1, 0), Vector3.UnitX, 10, _ => true, out var hit, out var distance));
        Assert.Equal("Cube", hit.Owner.Name);
        // The turned face is met at 1 / cos 30°, about 1.15, from the centre, so the distance is
        // about 3.85. The 3.5 limit below therefore falls short.
        Assert.Equal(5 - 1 / float.Cos(30 * Maths.Deg2Rad), distance, 0.01f);

        Assert.False(solids.Cast(new Vector3(-5, 1, 0), Vector3.UnitX, 3.5f, _ => true, out _, out _));
        // The ray runs from z 8 to z 4, through the faded cube, and is not stopped by it.
        Assert.False(solids.Cast(new Vector3(0, 1, 8), -Vector3.UnitZ, 4, _ => true, out _, out _));
        // With the cube filtered out the ray ends at the centre of the solid sphere at x 5 and
        // still meets nothing, as colliders are not drawn.
        Assert.False(
            solids.Cast(new Vector3(-5, 1, 0), Vector3.UnitX, 10, piece => piece.Owner.Name != "Cube", out _, out _)
        );
    }

    private static SceneObject Model(string name, Vector3 position, System.Func<MeshData> build)
    {
        var model = Shapes.Place(new MeshRenderer { Mesh = new Mesh(name, build) }, position).SceneObject;
        model.Name = name;
        return model;
    }

    private static MeshData Sheet()
    {
        var data = new MeshData();
        foreach (var (x, z) in new[] { (-9, -9), (9, -9), (9, 9), (-9, 9) })
            data.Add(new MeshVertex(new Vector3(x, 0, z), Vector3.UnitY, Color.White));
        data.AddQuad(0, 1, 2, 3);
        return data;
    }
}
