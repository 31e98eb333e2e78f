/*
 * Checks what a frame's camera passes hold: which meshes, outlines, quads and shadows are drawn,
 * in what order, and how they are merged. Most tests fill the static Scene, build the passes
 * through RenderSystem.Build and read the resulting draws. A pass shows the scene as it stood at
 * that build, so a test that changes something builds again before it asserts. A few tests work on
 * one piece directly instead, such as a camera's screen conversion, a ShadowMap or a QuadList.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;
using Xunit;
using static Tests.RenderingFixtures;

namespace Tests;

public class DrawListTests : SceneTest
{
    /// <summary>
    /// Runs a whole new build on each call, so two calls never share a pass. Passes with a target
    /// of their own come ahead of the screen's, which is why the last one is taken.
    /// </summary>
    private static CameraPass LastPass() => RenderSystem.Build().Passes[^1];

    [IsolatedTheory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("carried")]
    [InlineData("zoomed")]
    [InlineData("projected")]
    public void AScreenPointFollowsEveryChangeToTheCameraSinceTheLast(string change)
    {
        // The camera hangs under a rig so that "carried" can move it through its parent alone,
        // without touching the camera's own transform.
        var rig = Scene.Create("Rig").Transform;
        var camera = rig.SceneObject.AddChild("Lens").Add(new Camera { FieldOfView = 70 });
        var point = new Vector3(3, 2, 9);
        // The result is thrown away on purpose: this first conversion lets the camera keep
        // whatever it computes, so that the change below has something stale to expose.
        _ = camera.WorldToScreen(point);
        switch (change)
        {
            case "moved":
                camera.Transform.Position = new Vector3(1, 0, -2);
                break;
            case "turned":
                camera.Transform.EulerAngles = new Vector3(0, 20, 0);
                break;
            case "carried":
                rig.Position = new Vector3(-2, 1, 0);
                break;
            case "zoomed":
                camera.FieldOfView = 40;
                break;
            default:
                camera.Projection = camera.Projection with { M22 = 3 };
                break;
        }
        // A camera that has converted nothing yet gives the expected value. It has no parent, so
        // it takes the position and rotation the other camera ended up with, and the two results
        // must match exactly.
        var fresh = Scene
            .Create("Fresh")
            .Add(new Camera { FieldOfView = camera.FieldOfView, Projection = camera.Projection });
        fresh.Transform.Position = camera.Transform.Position;
        fresh.Transform.Rotation = camera.Transform.Rotation;
        Assert.Equal(fresh.WorldToScreen(point), camera.WorldToScreen(point));
    }

    [IsolatedFact]
    public void ScreenPointsAndRaysAgreeAndFollowAnOwnProjection()
    {
        // Turned 90 degrees, the camera looks along +X with -Z to its right. The point then lies
        // 10 ahead, 5 right and 5 up of the eye at height 2.
        var camera = At(0, 2, 0, new Camera { FieldOfView = 90 });
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var upAndRight = new Vector3(10, 7, -5);

        // The numbers fit a 1280 by 720 picture with y upwards: at 90 degrees, 5 / 10 of the half
        // height 360 is 180, giving 640 + 180 and 360 + 180. The third value is the depth.
        AssertNear(new Vector3(820, 540, 10), camera.WorldToScreen(upAndRight), 0.01f);
        // The point's distance from the eye is the root of 100 + 25 + 25, so walking that far
        // along the ray must lead back to it.
        AssertNear(upAndRight, camera.ScreenToRay(new Vector2(820, 540)).PointAt(MathF.Sqrt(150)));

        // With M11 at 1 the sideways share 5 / 10 applies to the half width 640, so x becomes 640
        // + 320 while y stays.
        camera.Projection = camera.Projection with { M11 = 1 };
        AssertNear(new Vector3(960, 540, 10), camera.WorldToScreen(upAndRight), 0.01f);
    }

    [IsolatedFact]
    public void OnlyWhatACameraSeesIsDrawnAndToldSo()
    {
        var main = At(0, 0, 0, new Camera { Far = 50, LayerMask = Layers.All & ~(1 << Layers.Ui) });
        // Starting at z 4 with a far plane of 2, the preview reaches only to z 6, so it sees the
        // square at 5 and none of the others.
        var preview = At(0, 0, 4, new Camera { Far = 2, Target = new RenderTexture("Preview", 8, 8) });
        // The default draw distance of 100 exceeds every depth used here, so a square that keeps
        // it can only be hidden by the camera's own limits.
        RenderWitness Place(float x, float z, float drawDistance = 100) =>
            At(x, 0, z, new MeshRenderer { Mesh = Square(), DrawDistance = drawDistance })
                .SceneObject.Add<RenderWitness>();
        var ahead = Place(0, 5);
        // At depth 10, x 10.6 here and x 12 below lie on either side of the view's edge: the first
        // still counts as seen, the second does not.
        var atTheEdge = Place(10.6f, 10);
        // Each one fails for a different reason: its layer (set below), being behind the camera,
        // being off to the side, lying past the far plane of 50, and lying past its own draw
        // distance of 15.
        RenderWitness[] unseen =
        [
            Place(0, 9),
            Place(0, -5),
            Place(12, 10),
            Place(0, 60),
            Place(0, 20, drawDistance: 15),
        ];
        unseen[0].SceneObject.Layer = Layers.Ui;

        var passes = RenderSystem.Build().Passes;

        Assert.Same(main, Camera.Main);
        // The preview's pass comes first because it draws to a target; the main camera's follows
        // with the two squares it sees.
        Assert.Equal([1, 2], passes.Select(pass => pass.Opaque.Count));
        Assert.Equal([preview, main], ahead.Cameras);
        Assert.Equal([main], atTheEdge.Cameras);
        Assert.All(unseen, witness => Assert.Empty(witness.Cameras));
    }

    [IsolatedFact]
    public void ARenderersOwnMaterialLeavesTheSharedOneAloneAndFadesFarthestFirst()
    {
        AddCamera();
        var shared = new Material("Shared");
        var renderers = Array.ConvertAll(
            [3, 9, 6],
            z => At(0, 0, z, new MeshRenderer { Mesh = Square(), SharedMaterial = shared })
        );

        // Reading Material or Materials gives the renderer a copy of its own, so these two turn
        // half transparent while the third still draws the shared white material.
        renderers[0].Material.Color = Color.Red.WithAlpha(0.5f);
        renderers[1].Materials[0].Color = Color.Blue.WithAlpha(0.5f);
        var own = renderers[0].Material;
        // Handing a renderer its own materials back must keep them, not copy them once more.
        renderers[0].Materials = renderers[0].Materials;

        Assert.Same(own, renderers[0].Material);
        var pass = LastPass();
        Assert.Equal(Color.White, Assert.Single(pass.Opaque).Material.Color);
        // The squares were created at 3 and then 9, so this order can only come from sorting by
        // distance.
        Assert.Equal([9, 3], pass.Transparent.Select(draw => draw.Placement.Translation.Z));
    }

    [IsolatedFact]
    public void SceneryIsMergedByPatchAndFollowsWhatIsSwitchedOff()
    {
        AddCamera();
        var pieces = Array.ConvertAll(
            [3, 5, 7, 40, -40],
            z =>
                At(
                    1,
                    0,
                    z,
                    new MeshRenderer
                    {
                        Mesh = Square(),
                        IsStatic = true,
                        DrawDistance = 100,
                    }
                )
        );
        // Mirroring reverses a triangle's winding, so the merge has to turn this piece's corners
        // round again for it to face the same way as its neighbours.
        pieces[1].Transform.LocalScale = new Vector3(-1, 1, 1);

        // The pieces at 3, 5 and 7 merge into one mesh of three times 2 triangles, and the one at
        // 40 falls in a patch of its own. The piece at -40 is behind the camera and adds no draw.
        Assert.Equal([6, 2], LastPass().Opaque.Select(draw => draw.Mesh.Data.TriangleCount));
        var near = LastPass().Opaque[0].Mesh.Data;
        Assert.All(
            near.Indices.Select(index => near.Vertices[index].Position).Chunk(3),
            corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0)
        );

        // One piece goes by its component and one by its scene object, and both must leave the
        // merge. The pieces at 5 and 7 remain, hence a nearest z of 5.
        pieces[0].Enabled = false;
        pieces[3].SceneObject.SetActive(false);
        Assert.Equal(5, Assert.Single(LastPass().Opaque).Mesh.Bounds.Min.Z);
    }

    [IsolatedFact]
    public void SceneryShowsOnlyItsFarMeshesBeyondItsDrawDistance()
    {
        var camera = AddCamera();
        var (ball, square) = (Content.Shape.Mesh("Ball", () => Content.Shape.Ball(1)), Square());
        At(
            1,
            0,
            20,
            new MeshRenderer
            {
                Mesh = ball,
                FarMesh = square,
                IsStatic = true,
                DrawDistance = 25,
            }
        );
        At(
            2,
            0,
            20,
            new MeshRenderer
            {
                Mesh = square,
                IsStatic = true,
                DrawDistance = 25,
            }
        );

        Assert.Equal(ball.Data.TriangleCount + 2, Assert.Single(LastPass().Opaque).Mesh.Data.TriangleCount);
        // Moving back 10 puts both objects about 30 away, past their draw distance of 25. The ball
        // is replaced by its far mesh of 2 triangles, while the square has no far mesh and
        // disappears.
        camera.Transform.Position = new Vector3(0, 0, -10);
        Assert.Equal(2, Assert.Single(LastPass().Opaque).Mesh.Data.TriangleCount);
    }

    [IsolatedFact]
    public void DistantModelsLoseTrianglesButKeepTheirOutline()
    {
        var camera = At(0, 0, 0, new Camera { FieldOfView = 90, DetailDistance = 10 });
        // The flat sheet gives the model open edges beside the closed ball, and these could shrink
        // when triangles are removed.
        var flag = Content.Shape.Sheet(6, 6, (u, v) => new Vector3(1 + u, v, 0));
        var mesh = Content.Shape.Mesh("Model", () => Content.Shape.Ball(0.4f, 16) + flag);
        At(0, 0, 0, new MeshRenderer { Mesh = mesh, DrawDistance = 40 });
        Mesh SeenFrom(float distance)
        {
            camera.Transform.Position = new Vector3(0, 0, -distance);
            return Assert.Single(LastPass().Opaque).Mesh;
        }

        // With a detail distance of 10, the first view lies inside it and must get the very mesh
        // that was set. The other two lie beyond it, yet within the draw distance of 40.
        var (near, middle, far) = (SeenFrom(9), SeenFrom(15), SeenFrom(25));

        Assert.Same(mesh, near);
        // The lower bound is one above the far count, so the middle mesh must have strictly more
        // triangles than the far one and at most 70 percent of the full count.
        Assert.InRange(middle.Data.TriangleCount, far.Data.TriangleCount + 1, near.Data.TriangleCount * 0.7);
        AssertNear(near.Bounds.Min, far.Bounds.Min, 0.1f);
        AssertNear(near.Bounds.Max, far.Bounds.Max, 0.1f);
    }

    [IsolatedFact]
    public void SceneryCastsItsShadowAwayFromTheSunUntilItGoes()
    {
        AddCamera();
        At(0, 0, 0, new SunLight { ToSun = new Vector3(0, 1, -1) });
        var sign = At(0, 3, 10, new MeshRenderer { Mesh = Square(), IsStatic = true });
        // Returns the shadow map's first byte for the ground point (0, 0, z). The dot products
        // with ToU and ToV, where w = 1 brings in their offset, give fractions of the texture that
        // are scaled to a texel; the width serves both axes, so the map has to be square.
        static byte CoverAt(float z)
        {
            var shadows = LastPass().Lighting.Shadows!;
            var (point, size) = (new Vector4(0, 0, z, 1), shadows.Texture.Width);
            var (x, y) = ((int)(Vector4.Dot(point, shadows.ToU) * size), (int)(Vector4.Dot(point, shadows.ToV) * size));
            return shadows.Texture.Pixels[(y * size + x) * shadows.Texture.BytesPerPixel];
        }

        // The sun stands towards +Y and -Z, so a sign at height 3 and z 10 throws its shadow 3
        // further, to z 13. The other points are on the sunward side, right below the sign, and
        // just past the shadow.
        Assert.Equal([0, 0, 255, 0], new[] { CoverAt(7), CoverAt(10), CoverAt(13), CoverAt(14) });
        sign.Enabled = false;
        Assert.Equal(0, CoverAt(13));
    }

    [IsolatedFact]
    public void ShadowsAreBakedFromTheSceneryAsItStoodWhenTheMapWasMade()
    {
        // Baked on a worker, so the scenery is read as the map is made, never while the frames change it.
        List<(MeshData Shape, Matrix4x4 Placement)> scenery = [(Square().Data, Matrix4x4.CreateTranslation(0, 3, 10))];
        var shadows = new ShadowMap(scenery, Vector3.Normalize(new Vector3(0, 1, -1)), new Rect(-64, -64, 128, 128));
        // Added after the map was made, this square would shade z -7 if the list were read late.
        // The pixels are only fetched below, after the change.
        scenery.Add((Square().Data, Matrix4x4.CreateTranslation(0, 3, -10)));
        byte CoverAt(float z)
        {
            var (point, size) = (new Vector4(0, 0, z, 1), shadows.Texture.Width);
            var (x, y) = ((int)(Vector4.Dot(point, shadows.ToU) * size), (int)(Vector4.Dot(point, shadows.ToV) * size));
            return shadows.Texture.Pixels[(y * size + x) * shadows.Texture.BytesPerPixel];
        }

        Assert.Equal([255, 0], new[] { CoverAt(13), CoverAt(-7) });
    }

    // A host that holds the merged scenery lets its data go; what the frames still ask of it must not bring it back.
    [IsolatedFact]
    public void MergedSceneryLetGoIsStillCountedBoundedAndShadowedAndBuiltAgainTheSame()
    {
        AddCamera();
        At(0, 0, 0, new SunLight { ToSun = new Vector3(0, 1, -1) });
        At(0, 3, 10, new MeshRenderer { Mesh = Square(), IsStatic = true });
        At(1, 3, 10, new MeshRenderer { Mesh = Square(), IsStatic = true });
        var patch = Assert.Single(LastPass().Opaque).Mesh;
        // Copied before the data is dropped, to compare with what is built again later.
        var (vertices, bounds) = (patch.Data.Vertices.ToArray(), patch.Bounds);

        patch.DropData();
        var pass = LastPass();
        // Reading the pixels makes sure the shadow is really baked while the patch has no data.
        _ = pass.Lighting.Shadows!.Texture.Pixels;

        Assert.Same(patch, Assert.Single(pass.Opaque).Mesh);
        // Asks the mesh itself for its count, since going through Data would build the data again
        // and spoil the HasData check that follows.
        Assert.Equal((4, bounds), (patch.TriangleCount, patch.Bounds));
        Assert.False(patch.HasData);
        Assert.Equal(vertices, patch.Data.Vertices);

        // A mesh that is not merged scenery keeps its data even when told to drop it.
        var square = Square();
        _ = square.Data;
        square.DropData();
        Assert.True(square.HasData);
    }

    [IsolatedFact]
    public void ACharactersShownPartsAreOneCallPosedByItsOwnBones()
    {
        AddCamera();
        var puppet = Scene.Spawn(Puppet(Square(), Square(), Square()), new Vector3(0, 0, 5), Quaternion.Identity);
        puppet.Transform.Find("Bone")!.LocalEulerAngles = new Vector3(0, 0, 180);

        var draw = Assert.Single(LastPass().Opaque);
        Assert.Equal(6, draw.Mesh.Data.TriangleCount);
        // The expected point fits a bone 1 above the puppet's origin: half a turn about (0, 1)
        // takes (1, 0) to (-1, 2), and the puppet's place adds z 5.
        AssertNear(new Vector3(-1, 2, 5), Vector3.Transform(Vectors.Right, draw.Pose![0]));

        var parts = puppet.GetAllInChildren<SkinnedRenderer>();
        parts[0].SceneObject.SetActive(false);
        Assert.Equal(4, Assert.Single(LastPass().Opaque).Mesh.Data.TriangleCount);
        // A material of its own can't share a call with the other part, so the 4 triangles split
        // into two draws.
        parts[2].Material.Color = Color.Red;
        Assert.Equal([2, 2], LastPass().Opaque.Select(part => part.Mesh.Data.TriangleCount));
    }

    [IsolatedFact]
    public void AnOutlineCoversItsRendererParentWhileItIsOn()
    {
        AddCamera();
        var puppet = Scene.Spawn(Puppet(Square(), Square()), new Vector3(0, 0, 5), Quaternion.Identity);
        var outline = Scene.Create("Selection", puppet.Transform).Add<MeshOutline>();
        // Being a child of the puppet is not enough; the outline covers nothing until it is given
        // a renderer parent.
        Assert.Empty(LastPass().Outlined);

        outline.RendererParent = puppet.Transform;
        outline.Rebuild();
        Assert.Same(outline, Assert.Single(LastPass().Outlined).Outline);
        // Outlined renderers are listed under Outlined instead of Opaque, so they are not drawn
        // twice.
        Assert.Empty(LastPass().Opaque);

        outline.Enabled = false;
        Assert.Empty(LastPass().Outlined);
    }

    [IsolatedFact]
    public void ADrawnMeshLastsOneFrameAndAPortraitIsTakenOnceUntilItsHostGivesItsCopyBack()
    {
        AddCamera();
        var portrait = new Portrait("Puppet", 16, () => Puppet(Square()));
        At(0, 0, 5, new SpriteRenderer { Sprite = new Sprite("Puppet", portrait) });
        Draw.Mesh(Square(), Matrix4x4.CreateTranslation(0, 0, 5), Material.Default);

        // The portrait's pass comes before the screen's, whose single opaque draw is the mesh from
        // Draw.Mesh.
        Assert.Equal(
            [(portrait, 1), (null, 1)],
            RenderSystem.Build().Passes.Select(pass => (pass.Target, pass.Opaque.Count))
        );
        // The step ends the frame, so the drawn mesh is gone, and the portrait already taken adds
        // no pass.
        Host.Step();
        Assert.Empty(Assert.Single(RenderSystem.Build().Passes).Opaque);

        portrait.Forget();
        // This build takes the portrait again after Forget; the next one is back to the screen's
        // pass alone.
        Assert.Same(portrait, RenderSystem.Build().Passes[0].Target);
        Assert.Single(RenderSystem.Build().Passes);
    }

    [IsolatedFact]
    public void WorldLetteringIsDrawnOnlyForAnEyeOnTheSideItIsReadFrom()
    {
        // Read from the -Z side; from behind, its letters would show back to front.
        var sign = At(0, 0, 0, new Text3D { Text = "Shop" });
        sign.Transform.EulerAngles = new Vector3(0, 30, 0);
        var camera = At(0, 0, 0, new Camera());

        // The camera faces the sign from both places, so only the side it stands on can decide
        // whether letters are drawn.
        foreach (var (z, heading, drawn) in new[] { (-5f, 0f, true), (5f, 180f, false) })
        {
            (camera.Transform.Position, camera.Transform.EulerAngles) = (
                new Vector3(0, 0, z),
                new Vector3(0, heading, 0)
            );
            Assert.Equal(drawn, LastPass().Quads.QuadCount > 0);
        }
    }

    [IsolatedFact]
    public void QuadsShareABatchUntilThePictureOrTheClipChanges()
    {
        var (picture, glyphs) = (new Texture("Picture", 1, 1), new Texture("Glyphs", 1, 1, TextureFormat.Distance));
        var (quads, quad, clip) = (new QuadList(), new QuadVertex[4], new Rect(0, 0, 5, 5));

        quads.Add(quad, glyphs);
        quads.Add(quad, picture);
        quads.Add(quad, picture, blend: QuadBlend.Additive);
        quads.Add(quad, null);
        quads.Add(quad, picture);
        quads.Add(quad, picture, clip);

        // A batch holds one picture and one distance texture side by side, and a change of blend
        // does not end it, so the first three quads share one. Having no texture, going back to
        // the picture and gaining a clip each start another. The numbers are the first quad and
        // the count.
        Assert.Equal<QuadBatch>(
            [
                new(picture, glyphs, null, 0, 3),
                new(null, null, null, 3, 1),
                new(picture, null, null, 4, 1),
                new(picture, null, clip, 5, 1),
            ],
            quads.Batches.ToArray()
        );
    }

    [IsolatedFact]
    public void NothingIsBuiltUntilItIsDrawnAndThenASteadyFrameAllocatesNothing()
    {
        var builds = 0;
        var mesh = new Mesh(
            "Counted",
            () =>
            {
                builds++;
                return SquareData();
            }
        );
        AddCamera();
        At(0, 0, 5, new MeshRenderer { Mesh = mesh, IsStatic = true });
        At(0, 0, 6, new MeshRenderer { Mesh = mesh }).SceneObject.Add<BlobShadow>();
        At(
            0,
            0,
            7,
            new ParticleEmitter
            {
                Rate = 500,
                MaxParticles = 20,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        At(0, 0, 8, new LineRenderer { PositionCount = 2 }).SetPosition(1, new Vector3(1, 0, 8));
        Scene.Spawn(Puppet(mesh, mesh), new Vector3(0, 0, 9), Quaternion.Identity).Add<MeshOutline>();
        Host.Run(1);
        // A second of frames without drawing must not have built the mesh, although every renderer
        // already refers to it.
        Assert.Equal(0, builds);

        Host.Draw = () => RenderSystem.Build();
        // Lets the first drawn frames build meshes and grow buffers before anything is measured.
        Host.Run(0.2f);
        // A steady frame allocates in every second; the runtime's own first-time work may fall into any one of them.
        var least = long.MaxValue;
        for (var second = 0; second < 3; second++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Run(1);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        // The static, the moving and both puppet renderers share this mesh, yet its data is made
        // just once.
        Assert.Equal(1, builds);
    }

    /// <summary>
    /// Notes each camera that is about to draw the object it sits on, in pass order. The list is
    /// never cleared, so a second build would add the same cameras again.
    /// </summary>
    private sealed class RenderWitness : Component
    {
        public List<Camera> Cameras { get; } = [];

        protected override void OnAboutToRender(Camera camera) => Cameras.Add(camera);
    }
}
