/*
 * Checks the geometry that Shape builds, by looking at the vertices and indices in its Data and at
 * its Bounds. The solids table pairs a way to build each solid with its known volume, and its keys
 * feed the first theory, so a new entry is tested with no further code. Twins and Derivations also
 * pass plain names, which a switch inside the test turns into a corner or a way of deriving a
 * shape. The remaining tests cover mirrored bones, shapes stuck on a surface, the joining of
 * corners and the memory that a derived shape costs.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using Content;
using Platform;
using Xunit;

namespace Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Volumes are those of the ideal solids or close to them: the ring is 2π² · 2 · 0.5² = 9.87,
    /// the L is a 2 by 2 square less a 1 by 1 corner, one deep, so 3, and the tapered column is π ·
    /// (1 + 0.5 + 0.25) = 5.5.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> solids = new()
    {
        ["ball"] = (() => Shape.Ball(1, 24), 4.19f),
        ["column"] = (() => Shape.Column(1, 1, 2, 32), 6.28f),
        ["cone"] = (() => Shape.Column(1, 0, 3, 32), 3.14f),
        ["ring"] = (() => Shape.Ring(2, 0.5f, 32, 24), 9.87f),
        ["tube"] = (() => Shape.Tube(32, 4, (0, 0, 0, 1), (0, 0, -20, 1)), 66.6f),
        ["box"] = (() => Shape.Box(1, 2, 3), 6f),
        ["rounded box"] = (() => Shape.Box(1, 2, 3, 0.05f), 6f),
        ["clockwise L"] = (() => Shape.Extruded(1, 0.05f, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3f),
        ["mirrored"] = (() => Shape.Box(1, 1, 1).At(2, 0, 0).Mirrored(), 2f),
        ["tapered"] = (() => Shape.Column(1, 1, 3, 32).Tapered(0.5f), 5.5f),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var data = solids[name].Make().Data;
        float volume = 0;
        foreach (int[] triangle in data.Indices.Chunk(3))
        {
            var (a, b, c) = (data.Vertices[triangle[0]], data.Vertices[triangle[1]], data.Vertices[triangle[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the corner normals. The test is strict, so a triangle
            // without area fails too.
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0);
            // Adds the signed volume of the tetrahedron from (-1, -1, -1) to this triangle; over a
            // closed surface these add up to the solid's volume. Measured from the origin, a
            // missing face whose plane passes through it would add nothing and go unnoticed.
            volume += Vector3.Dot(a.Position + Vector3.One, facing) / 6f;
        }
        // Flat facets cut inside a curve, hence the wider room below 1: a 32-sided column has
        // 0.994 of the round one's volume. A solid turned inside out comes out negative.
        Assert.InRange(volume / solids[name].Volume, 0.95f, 1.02f);
    }

    [Fact]
    public void AMirroredLimbFollowsTheBoneOnItsOwnSide()
    {
        var rig = new Content.Rig();
        var hand = rig.Pair("Hand", rig.Pair("Arm", rig.Root, 1, 0, 0), 2, 0, 0);
        var both = Shape.Ball(0.2f).At(2, 0, 0).On(hand).Mirrored(rig);
        // The ball spans x from 1.8 to 2.2, so negative x picks out the reflected half alone.
        // Single fails if its vertices follow more than one bone.
        var left = both.Data.Vertices.Where(v => v.Position.X < 0).Select(v => rig.Bones[v.Bone]).Distinct().Single();
        Assert.Equal(("HandL", "ArmL"), (left.Name, left.Parent!.Name));
    }

    [Fact]
    public void AStuckShapeSitsOnTheSurfaceFacingOut()
    {
        var stud = Shape.Box(0.01f, 0.01f, 0.01f).At(0, 0, 1).StuckOn(Shape.Ball(1, 32), 0.6f, 0);
        // At x 0.6 and y 0 the unit ball's surface is at z 0.8. The stud's own z of 1 becomes one
        // unit outward from there, giving twice (0.6, 0, 0.8).
        SceneTest.AssertNear(new Vector3(1.2f, 0, 1.6f), stud.Bounds.Center, 0.03f);
    }

    public static TheoryData<string, bool> Twins =>
        new()
        {
            { "the same", true },
            { "at minus zero", true },
            { "nowhere", true },
            { "placed", false },
            { "facing", false },
            { "coloured", false },
            { "mapped", false },
            { "glowing", false },
            { "boned", false },
            { "second boned", false },
            { "weighted", false },
        };

    [Theory]
    [MemberData(nameof(Twins))]
    public void CuttingAShapeJoinsOnlyCornersThatAreAlikeInEveryField(string change, bool joined)
    {
        // NaN is unequal to itself under ==, while minus zero and a NaN of the other sign differ
        // in their bits. The joined cases therefore rule out both operators and raw bytes as the
        // way to compare corners.
        var corner = new MeshVertex(new Vector3(0, 0, float.NaN), Vector3.UnitY, Color.White)
        {
            Uv = new(0.5f, 0),
            Glow = 0.25f,
            Bone = 1,
            SecondBone = 2,
            SecondWeight = 0.5f,
        };
        var twin = change switch
        {
            "at minus zero" => corner with { Position = new Vector3(-0f, -0f, float.NaN) },
            "nowhere" => corner with { Position = new Vector3(0, 0, -float.NaN) },
            "placed" => corner with { Position = new Vector3(0, 0.001f, float.NaN) },
            "facing" => corner with { Normal = -Vector3.UnitY },
            "coloured" => corner with { Color = Color.White with { A = 0.5f } },
            "mapped" => corner with { Uv = new(0.5f, 1) },
            "glowing" => corner with { Glow = 0.5f },
            "boned" => corner with { Bone = 3 },
            "second boned" => corner with { SecondBone = 3 },
            "weighted" => corner with { SecondWeight = 0.25f },
            _ => corner,
        };
        var data = new MeshData();
        data.AddTriangle(data.Add(corner), data.Add(Vertex(1, 0)), data.Add(Vertex(0, 1)));
        data.AddTriangle(data.Add(twin), data.Add(Vertex(-1, 0)), data.Add(Vertex(0, -1)));

        // The filter lets everything through, so a fall from six vertices to five comes from
        // joining the twins, which open the two triangles at indices 0 and 3.
        var cut = new Shape(data).Where(_ => true).Data;

        Assert.Equal(joined ? 5 : 6, cut.Vertices.Count);
        Assert.Equal(cut.Indices[0] == cut.Indices[3], joined);

        static MeshVertex Vertex(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitY, Color.White);
    }

    public static TheoryData<string> Derivations => ["changed", "moved", "grouped"];

    /// <summary>A derived shape knows its size from the start, so its lists are not grown a vertex at a time.</summary>
    [Theory]
    [MemberData(nameof(Derivations))]
    public void ADerivedShapeCostsLittleMoreThanItsOwnLists(string derivation)
    {
        var (ball, raised) = (Shape.Ball(1, 64), Shape.Ball(1, 64).At(0, 3, 0));
        var derive = derivation switch
        {
            "changed" => () => ball.Map(static v => v with { Glow = 1 }),
            "moved" => () => ball.At(1, 2, 3),
            _ => (Func<Shape>)(() => Shape.Group(ball, raised)),
        };
        // A first call takes the one-time costs, such as compiling the methods, out of the
        // measurement.
        derive();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var data = derive().Data;
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        var size = (long)data.Vertices.Count * Unsafe.SizeOf<MeshVertex>() + (long)data.Indices.Count * sizeof(int);
        // The lower bound shows that both lists were really counted. A list grown by doubling
        // would allocate about twice its final size and break the upper one.
        Assert.InRange(spent, size, size * 5 / 4);
    }
}
