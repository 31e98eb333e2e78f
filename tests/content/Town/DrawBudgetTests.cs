/*
 * Measures how much the town costs to draw from many places and headings, at three screen shapes.
 * Standpoints yields walkable spots on a grid, LookRound poses the avatar, monster and camera
 * there, and Count turns the draw list built for that pose into a View. The sequences are lazy, so
 * each pose is built and counted before the next one moves the scene.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kel;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class DrawBudgetTests : Journey
{
    private const int MostTriangles = 50_000;
    private const int MostCalls = 200;

    [IsolatedTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void NoViewOfTheTownExceedsTheBudget(int width, int height)
    {
        Display.Resize(width, height);
        var everyTypeFullyGrown = Enumerable.Range(0, 11).Select(type => Monster(type, step: 3, statLevel: 9));
        ResumeInTown(new PreparedSave { Monsters = [.. everyTypeFullyGrown], City = 3 });

        var views = Standpoints().SelectMany(LookRound).ToList();

        // Guards against an empty sweep: the grid has 11 by 11 points with 8 headings, at most 968
        // views, and at least 63 points must be walkable.
        Assert.InRange(views.Count, 500, int.MaxValue);
        Assert.DoesNotContain(views, view => view.Triangles > MostTriangles || view.Calls > MostCalls);
    }

    private static IEnumerable<Vector3> Standpoints()
    {
        // Grid points 8 apart snap to walkable ground within 4, and those with none so near are
        // left out.
        for (var x = -40; x <= 40; x += 8)
        for (var z = -40; z <= 40; z += 8)
            if (Navigation.TryNearest(new Vector3(x, 0, z), 4, out var place))
                yield return place;
    }

    private static IEnumerable<View> LookRound(Vector3 place)
    {
        var camera = Camera.Main!.Transform;
        var follower = Scene.Find<CameraController>()!.playerThirdPersonCamera!;
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            var heading = Rotations.Euler(0, yaw, 0);
            Sight.Avatar.Transform.Position = place;
            Sight.Monster!.Transform.Position = place + heading.Rotate(Vectors.Right);
            // Places the camera by hand at the follower's full offset, so the view does not depend
            // on the follower having run.
            camera.Position = place + heading.Rotate(follower.FollowOffset);
            camera.Rotation = Rotations.Look(place + follower.LookOffset - camera.Position);
            yield return Count(RenderSystem.Build(), place, yaw);
        }
    }

    private static View Count(DrawList list, Vector3 place, int yaw)
    {
        // Only the pass without a target is counted, and Single fails unless there is exactly one.
        var pass = list.Passes.Single(pass => pass.Target == null);
        // An outlined mesh is drawn twice.
        MeshDraw[] meshes = [.. pass.Opaque, pass.Sky!.Value, .. pass.Outlined, .. pass.Outlined, .. pass.Transparent];
        QuadList[] quads = [pass.Backdrop, pass.Effects, pass.Quads, list.Overlay];
        // A quad is two triangles but a batch is one call, so 100 quads in 3 batches add 200
        // triangles and 3 calls.
        return new View(
            place,
            yaw,
            meshes.Sum(draw => draw.Mesh.Data.TriangleCount) + quads.Sum(each => 2 * each.QuadCount),
            meshes.Length + quads.Sum(each => each.Batches.Length)
        );
    }

    private sealed record View(Vector3 Place, int Yaw, int Triangles, int Calls);
}
