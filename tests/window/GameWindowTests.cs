/*
 * Opens real windows on a virtual display and checks what is drawn, what is kept in memory or on
 * the card, and what input arrives. Each test makes the display current before it opens a
 * GameWindow or WindowHost, since the window needs a display to open on. Some tests set Host.Draw,
 * step whole frames and read pixels back through SeenAt. Others drive a TextureStore by hand,
 * where Bind shows a texture and EndFrame closes the frame, so they can count uploads and see when
 * targets are given back.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Threading;
using Desktop;
using Platform;
using Xunit;
using static Tests.RenderingFixtures;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Tests;

/// <summary>A process has only one window, so every test that opens it in this one belongs to this collection.</summary>
[Collection(nameof(GameWindow))]
public class GameWindowTests : SceneTest
{
    [IsolatedFact]
    public void EveryKindOfThingLandsOnItsPixels()
    {
        // Declared before the window so that it is disposed after it; the window must close while
        // its display still exists.
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var camera = At(0, 0, 0, new Camera { Background = CameraBackground.Solid, BackgroundColor = Color.Blue });
        static MeshRenderer Plain(float x, float y, float z, Color color, Shader? shader = null) =>
            At(
                x,
                y,
                z,
                new MeshRenderer
                {
                    Mesh = Square(),
                    SharedMaterial = new Material(shader ?? Shader.Unlit) { Color = color },
                }
            );

        Plain(-3, 2, 5, Color.Red);
        // Seen from the origin this lies exactly behind the red square: -3.6 and 2.4 at depth 6
        // fall on -3 and 2 at depth 5. Green there would mean that depth is ignored.
        Plain(-3.6f, 2.4f, 6, Color.Green);
        // Turned away from the camera, so it must not be drawn and the blue background shows.
        Plain(-1.5f, 2, 5, Color.Red).Transform.EulerAngles = new Vector3(0, 180, 0);
        // A negative scale reverses the winding of the triangles, yet this square still faces the
        // camera and must be drawn.
        Plain(0, 2, 5, Color.Red).Transform.LocalScale = new Vector3(-1, 1, 1);
        // Half red over the blue background gives (0.5, 0, 0.5).
        Plain(1.5f, 2, 5, Color.Red.WithAlpha(0.5f));
        // Red added to the blue background gives (1, 0, 1).
        Plain(3, 2, 5, Color.Red, Shader.Additive);
        var puppet = Scene.Spawn(Puppet(Square()), new Vector3(0, 0, 5), Quaternion.Identity);
        // Moves the bone and not the object, so the square must appear at x 2 and leave nothing at
        // its rest pose at x 0.
        puppet.Transform.Find("Bone")!.LocalPosition += Vectors.Right * 2;
        puppet.GetInChildren<SkinnedRenderer>()!.SharedMaterial = new Material(Shader.Unlit) { Color = Color.Yellow };
        var preview = new RenderTexture("Preview", 100, 100);
        // Stands far off at x 100, out of the main camera's view, and half a unit below the green
        // square. The square therefore fills only the upper part of the texture, which shows
        // whether it is drawn the right way up.
        At(100, -0.5f, 3, new Camera { Target = preview, Background = CameraBackground.Solid });
        Plain(100, 0, 4, Color.Green);
        At(-2, 0, 5, new SpriteRenderer { Sprite = new Sprite("Preview", preview) });
        At(
                0,
                -2,
                5,
                new ParticleEmitter
                {
                    Sprite = ParticleSprites.Disc,
                    Size = 1,
                    Speed = 0,
                    Color = Color.Yellow,
                }
            )
            .Emit(1);

        // Asked for before the step, because the capture is made when the frame is drawn. At scale
        // 2 the 320 by 240 window gives a picture of 640 by 480.
        ScreenCapture.Save("shot.png", scale: 2);
        Host.Draw = window.Draw;
        Host.Step();

        var shot = Raylib.LoadImage(Path.Combine(App.DataFolder, "shot.png"));
        Assert.Equal((640, 480), (shot.Width, shot.Height));
        (string What, float X, float Y, Color Color)[] expected =
        [
            ("the nearer of two", -3, 2, Color.Red),
            ("a back face", -1.5f, 2, Color.Blue),
            ("a mirrored mesh", 0, 2, Color.Red),
            ("a transparent mesh", 1.5f, 2, new Color(0.5f, 0, 0.5f)),
            ("an additive mesh", 3, 2, new Color(1, 0, 1)),
            ("a skinned mesh", 2, 0, Color.Yellow),
            ("its rest pose", 0, 0, Color.Blue),
            ("the top of a render texture", -2, 0.25f, Color.Green),
            ("its clear bottom", -2, -0.25f, Color.Blue),
            ("a particle", 0, -2, Color.Yellow),
        ];
        // The same points are checked in the saved picture and on the screen itself, which differ
        // in size.
        foreach (var picture in new[] { shot, Raylib.LoadImageFromScreen() })
        {
            foreach (var (what, x, y, color) in expected)
            {
                var seen = SeenAt(picture, camera, new Vector3(x, y, 5));
                var error = Vector3.Distance(
                    new Vector3(seen.R, seen.G, seen.B) / 255,
                    new Vector3(color.R, color.G, color.B)
                );
                // The tolerance of 0.02 is about 5 steps of 255. It allows for rounding, as when a
                // half becomes 128 / 255.
                Assert.True(error < 0.02f, $"{what}, {picture.Width} wide: expected {color} but saw {seen}");
            }
            Raylib.UnloadImage(picture);
        }
        Assert.True(NativeLog.IsSoftwareRenderer);
    }

    [IsolatedFact]
    public void MergedSceneryOnceDrawnIsHeldOnlyOnTheCard()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var camera = At(0, 0, 0, new Camera { Background = CameraBackground.Solid, BackgroundColor = Color.Blue });
        var material = new Material(Shader.Unlit) { Color = Color.Red };
        At(
            0,
            0,
            5,
            new MeshRenderer
            {
                Mesh = Square(),
                SharedMaterial = material,
                IsStatic = true,
            }
        );
        Host.Draw = window.Draw;

        Host.Step();
        Host.Step();

        // Builds the draw list again to get at the merged mesh, whose data must have left main
        // memory.
        Assert.False(Assert.Single(RenderSystem.Build().Passes[^1].Opaque).Mesh.HasData);
        // The square is still seen in red, so it is being drawn from the card's copy.
        Assert.Equal((255, 0, 0), SeenOnScreen(camera, new Vector3(0, 0, 5)));
    }

    // A plainer copy is made again from its original whenever it is asked for, so the card's copy is enough.
    [IsolatedFact]
    public void APlainerCopyOnceDrawnIsHeldOnlyOnTheCardAndItsOriginalStays()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        // The square is at distance 5, far beyond this detail distance of 0.5, so its coarse copy
        // is drawn.
        At(0, 0, 0, new Camera { DetailDistance = 0.5f });
        var mesh = Square();
        At(0, 0, 5, new MeshRenderer { Mesh = mesh, DrawDistance = 100 });
        Host.Draw = window.Draw;

        Host.Step();

        var plain = Assert.Single(RenderSystem.Build().Passes[^1].Opaque).Mesh;
        Assert.Same(mesh.Coarse, plain);
        // The count and the bounds must be readable without the data, and reading them must not
        // bring the data back.
        var (triangles, bounds) = (plain.TriangleCount, plain.Bounds);
        Assert.False(plain.HasData);
        Assert.True(mesh.HasData);
        Assert.Equal((triangles, bounds), (plain.TriangleCount, plain.Bounds));
        Assert.False(plain.HasData);
        // Asking for the data itself does make it again: the two triangles of the square.
        Assert.Equal(2, plain.Data.TriangleCount);
    }

    [IsolatedFact]
    public void AFramesSavesAreOnTheDiskBeforeItsPictureIsShown()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        // Read and written through Volatile, as the save may run on another thread than the
        // drawing.
        var isWritten = false;
        // A slow disk: far slower than a frame of this size is to draw.
        MainThread.Post(() =>
            SaveQueue.Write(() =>
            {
                Thread.Sleep(500);
                Volatile.Write(ref isWritten, true);
            })
        );
        var wasWrittenWhenShown = false;
        Host.Draw = () =>
        {
            window.Draw();
            // Read as soon as Draw returns. With a save that takes half a second, it is true only
            // if drawing waited for the save.
            wasWrittenWhenShown = Volatile.Read(ref isWritten);
        };

        Host.Step();

        Assert.True(wasWrittenWhenShown);
    }

    [IsolatedFact]
    public void ARenderTextureThatChangesSizeGetsATargetOfTheNewSize()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        // Supersampling by 2 doubles each side, so a texture of 64 by 24 needs a target of 128 by
        // 48.
        var store = new TextureStore(supersampling: 2);
        var preview = new RenderTexture("Preview", 64, 64);
        var first = store.TargetOf(preview);

        preview.Resize(64, 24);
        var second = store.TargetOf(preview);

        Assert.NotSame(first, second);
        Assert.Equal((128, 48), (second.Surface.Width, second.Surface.Height));
        // While the size stays the same, asking again must return the same target and not build
        // another.
        Assert.Same(second, store.TargetOf(preview));
    }

    [IsolatedFact]
    public void ACamerasTargetHoldsHalfTheDepthOfTheWindowsPicture()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var store = new TextureStore(supersampling: 1);
        // Made directly and not through the store, so it has the full depth that the store's
        // target is compared with.
        using var deep = new GpuTarget(64, 64);

        Assert.Equal((16, 24), (DepthBits(store.TargetOf(new RenderTexture("Preview", 64, 64))), DepthBits(deep)));
    }

    /// <summary>The bits of depth of the buffer that a target draws with.</summary>
    private static int DepthBits(GpuTarget target)
    {
        const int framebuffer = 0x8D40,
            depthAttachment = 0x8D00,
            objectName = 0x8CD1;
        const int depthSize = 0x8D54;
        // OpenGL answers about whatever is bound, so the target's framebuffer comes first. It
        // gives the name of its depth buffer, which must then be bound itself before its size can
        // be asked.
        target.Surface.Bind();
        GetFramebufferAttachmentParameter(framebuffer, depthAttachment, objectName, out var buffer);
        ShortDepth.BindRenderbuffer(ShortDepth.Renderbuffer, (uint)buffer);
        GetRenderbufferParameter(ShortDepth.Renderbuffer, depthSize, out var bits);
        // Unbinds the buffer again so that later calls do not work on it by accident.
        ShortDepth.BindRenderbuffer(ShortDepth.Renderbuffer, 0);
        return bits;
    }

    [DllImport("libGL.so.1", EntryPoint = "glGetFramebufferAttachmentParameteriv")]
    private static extern void GetFramebufferAttachmentParameter(int target, int attachment, int name, out int value);

    [DllImport("libGL.so.1", EntryPoint = "glGetRenderbufferParameteriv")]
    private static extern void GetRenderbufferParameter(int target, int name, out int value);

    [IsolatedFact]
    public void ATargetThatNoFrameDrawsOrShowsIsGivenBackWithinAFewFrames()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var store = new TextureStore(supersampling: 1);
        var (shown, closed) = (new RenderTexture("Shown", 64, 64), new RenderTexture("Closed", 64, 64));
        // Both targets are made before the frames run. A different object afterwards means that
        // the first was given back and a new one made.
        var (shownTarget, closedTarget) = (store.TargetOf(shown), store.TargetOf(closed));

        ShowFor(store, shown, frames: 10);

        Assert.Same(shownTarget, store.TargetOf(shown));
        Assert.NotSame(closedTarget, store.TargetOf(closed));
    }

    [IsolatedFact]
    public void APictureThatIsSeldomShownIsGivenBackOutOfSightAndPaintedAgainWhenItComesBack()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var store = new TextureStore(supersampling: 1);
        var paints = new Dictionary<string, int>();
        var (title, atlas, shown) = (Painted("Title", seldom: true), Painted("Atlas", seldom: false), Painted("Shown"));
        // The first Bind paints and uploads each picture, so both counts stand at 1 before the ten
        // frames in which neither is shown.
        store.Bind(title, 0);
        store.Bind(atlas, 0);

        ShowFor(store, shown, frames: 10);
        store.Bind(title, 0);
        store.Bind(atlas, 0);

        // Only the seldom shown title had to be painted a second time; the atlas stayed on the
        // card through the same frames.
        Assert.Equal((2, 1), (paints["Title"], paints["Atlas"]));

        Texture Painted(string name, bool seldom = false) =>
            new(
                name,
                4,
                4,
                () =>
                {
                    paints[name] = paints.GetValueOrDefault(name) + 1;
                    return new Bitmap(4, 4);
                }
            )
            {
                IsSeldomShown = seldom,
            };
    }

    [IsolatedFact]
    public void APictureUploadedAheadIsNotUploadedByTheFrameThatDrawsItWhichDrawsItWithoutMipmapsAsTheFirstFrameWould()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var store = new TextureStore(supersampling: 1);
        var paints = 0;
        // The card's copy lets the painting go, so that a second upload would paint it again.
        var atlas = new Texture(
            "Atlas",
            64,
            64,
            () =>
            {
                paints++;
                return new Bitmap(64, 64);
            }
        )
        {
            Mipmaps = true,
        };

        // Paints and uploads outside a frame. The paint count must still be 1 after both frames
        // below.
        store.UploadAhead(atlas);
        Assert.Equal(1, paints);

        var filters = new List<int>();
        for (var frame = 0; frame < 2; frame++)
        {
            // Keeps the order of a frame: finish waiting mipmaps, bind, then end the frame. The
            // first pass samples without mipmaps and the second with them.
            store.FinishMipmaps();
            store.Bind(atlas, 0);
            // Must follow Bind, because it asks about the texture that is bound at that moment.
            filters.Add(MinifyingFilter());
            store.EndFrame();
        }

        Assert.Equal(1, paints);
        Assert.Equal([Rlgl.TEXTURE_FILTER_LINEAR, Rlgl.TEXTURE_FILTER_MIP_LINEAR], filters);
    }

    [IsolatedFact]
    public void APictureThatFailsToPaintAsTheWindowOpensIsReportedAndTheRestAreUploaded()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var painted = new List<string>();
        ExpectError("The brush broke");

        // The broken picture comes first, so an exception that escaped would keep the second from
        // being painted.
        window.UploadAhead([Picture("Broken"), Picture("Sound")]);

        Assert.Equal(["Broken", "Sound"], painted);

        Texture Picture(string name) =>
            new(
                name,
                4,
                4,
                () =>
                {
                    // Noted before the exception is thrown, so the list holds every attempt and
                    // not just those that succeeded.
                    painted.Add(name);
                    return name == "Broken" ? throw new InvalidOperationException("The brush broke") : new Bitmap(4, 4);
                }
            );
    }

    /// <summary>How the bound picture is sampled where it is drawn smaller than it is.</summary>
    private static int MinifyingFilter()
    {
        const int texture2D = 0x0DE1;
        // Asks about the texture bound on the active unit, so the caller must have bound the one
        // it means.
        GetTextureParameter(texture2D, Rlgl.TEXTURE_MIN_FILTER, out var filter);
        return filter;
    }

    [DllImport("libGL.so.1", EntryPoint = "glGetTexParameteriv")]
    private static extern void GetTextureParameter(int target, int name, out int value);

    [IsolatedFact]
    public void ThePicturesThatAFrameWillDrawArePaintedAheadSideBySideButNotThoseOnTheCard()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var store = new TextureStore(supersampling: 1);
        // Records the thread of each painting. The pictures may be painted at the same time, so
        // the dictionary must allow for several writers.
        var paintedOn = new ConcurrentDictionary<string, List<int>>();
        var (ground, sign, label) = (Painted("Ground"), Painted("Sign"), Painted("Label"));
        // Puts the label on the card first, painted on this thread. PaintAhead must then leave it
        // alone although the overlay uses it.
        store.Bind(label, 0);
        var list = new DrawList();
        var pass = list.InsertPass(0);
        pass.Opaque.Add(new MeshDraw(Square(), new Material(Shader.Unlit) { Texture = ground }, Matrix4x4.Identity, 1));
        // Four equal corners make a quad without area. Only the texture that goes with it matters
        // here.
        QuadVertex[] corners = [.. Enumerable.Repeat(new QuadVertex(Vector3.Zero, Vector2.Zero, Color.White), 4)];
        pass.Quads.Add(corners, sign);
        list.Overlay.Add(corners, label);

        store.PaintAhead(list);
        // Painting goes on in the background, so the test waits until all three names are there;
        // the label was already counted.
        Patience.Await(() => paintedOn.Count == 3, () => $"Painted so far: {string.Join(", ", paintedOn.Keys)}");
        store.Bind(ground, 0);
        store.Bind(sign, 0);
        // By now all three are on the card, so a second call must paint nothing. Assert.Single
        // below would find a repeat.
        store.PaintAhead(list);

        var frames = Environment.CurrentManagedThreadId;
        // Ground and sign were painted once each, away from the thread that draws frames.
        Assert.All(["Ground", "Sign"], name => Assert.NotEqual(frames, Assert.Single(paintedOn[name])));
        Assert.Equal(frames, Assert.Single(paintedOn["Label"]));

        Texture Painted(string name) =>
            new(
                name,
                4,
                4,
                () =>
                {
                    paintedOn.GetOrAdd(name, _ => []).Add(Environment.CurrentManagedThreadId);
                    return new Bitmap(4, 4);
                }
            );
    }

    [IsolatedFact]
    public void APortraitOutOfSightForSecondsGivesBackItsTargetAndIsTakenAgainWhenNextShown()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var store = new TextureStore(supersampling: 1);
        var (shown, hidden) = (Taken("Shown"), Taken("Hidden"));
        var (shownTarget, hiddenTarget) = (store.TargetOf(shown), store.TargetOf(hidden));

        // A screen that is closed for a moment and opened again keeps its pictures.
        ShowFor(store, shown, frames: 30);
        // Thirty frames out of sight are too few to give the portrait up.
        Assert.True(hidden.IsTaken);
        Assert.Same(hiddenTarget, store.TargetOf(hidden));

        // Runs the whole idle span again, with three frames to spare, since asking for the hidden
        // target just above may count as a use.
        ShowFor(store, shown, frames: TextureStore.IdlePortraitFrames + 3);
        Assert.True(shown.IsTaken);
        Assert.Same(shownTarget, store.TargetOf(shown));
        // Losing the target also clears IsTaken, which marks the portrait as one that must be
        // taken again before it is shown.
        Assert.False(hidden.IsTaken);
        Assert.NotSame(hiddenTarget, store.TargetOf(hidden));

        static Portrait Taken(string name)
        {
            var portrait = new Portrait(name, 16, () => Puppet(Square()));
            // Takes the portrait into a pass of a throwaway draw list, which is enough to mark it
            // as taken without drawing a frame.
            portrait.Take(new DrawList().InsertPass(0));
            return portrait;
        }
    }

    [IsolatedFact]
    public void APortraitGivenBackWhileOutOfSightLooksTheSameWhenItComesBack()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow(320, 240);
        var camera = At(0, 0, 0, new Camera { Background = CameraBackground.Solid, BackgroundColor = Color.Blue });
        // Turned to face the portrait's viewpoint, as a model faces +Z.
        var portrait = new Portrait("Puppet", 100, () => Turned(Puppet(Square())));
        var sprite = At(0, 0, 5, new SpriteRenderer { Sprite = new Sprite("Puppet", portrait) });
        Host.Draw = window.Draw;

        Host.Step();
        var before = SeenOnScreen(camera, new Vector3(0, 0, 5));
        // Hides the portrait without destroying it, so the same object has to recover its picture
        // later.
        sprite.Enabled = false;
        for (var frame = 0; frame < TextureStore.IdlePortraitFrames + 3; frame++)
            Host.Step();
        // Confirms that the portrait really was given back; otherwise the comparison below would
        // only see the old picture.
        Assert.False(portrait.IsTaken);
        sprite.Enabled = true;
        Host.Step();

        // The pixel must not be the blue background, or two empty pictures would count as equal.
        Assert.NotEqual((0, 0, 255), before);
        Assert.Equal(before, SeenOnScreen(camera, new Vector3(0, 0, 5)));

        static SceneObject Turned(SceneObject model)
        {
            model.Transform.EulerAngles = new Vector3(0, 180, 0);
            return model;
        }
    }

    [IsolatedFact]
    public void InputShorterThanAFrameArrivesAndEscapeDoesNotQuit()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var host = new WindowHost(VirtualDisplay.Width, VirtualDisplay.Height);
        var player = Scene.Create("Player").Add<InputDiary>();
        // Started before the host runs, so the routine takes its steps within the host's own
        // frames.
        player.StartRoutine(Play());
        IEnumerator<Wait> Play()
        {
            // The first act presses and releases in one go, which can fall within a single frame,
            // and both must still be noticed. Button 4 is how X reports a turn of the wheel.
            string[] acts =
            [
                "mousemove 100 80 click 1",
                "mousedown 1",
                "mouseup 1",
                "key Escape",
                "click 4",
                "type Hi",
            ];
            foreach (var act in acts)
            {
                yield return Wait.NextFrame;
                var before = player.Entries.Count;
                display.Xdotool(act);
                // An act that brings no entry is given up after the time limit, so the test fails
                // on the list of entries and does not hang.
                var deadline = Clock.RealTime + Patience.Limit.TotalSeconds;
                yield return Wait.Until(() => player.Entries.Count > before || Clock.RealTime > deadline);
            }
            App.Quit();
        }

        host.Run();

        // Positions count from the bottom: the 80 given from the top arrives as 280, the two
        // adding up to 360. The entries after "back" show that Escape did not end the program.
        Assert.Equal(
            ["down <100, 280>", "up", "down <100, 280>", "up", "back", "wheel 1", "Hi", "quit"],
            player.Entries
        );
    }

    private sealed class InputDiary : Component
    {
        public List<string> Entries { get; } = [];

        protected override void OnFrame()
        {
            // The order of these calls is the order of entries within a frame, so a press and
            // release seen together are written as down, then up.
            Note(Pointer.WentDown, $"down {Pointer.Position}");
            Note(Pointer.WentUp, "up");
            Note(Keyboard.WentDown(Key.Escape), "back");
            Note(Pointer.Wheel != 0, $"wheel {Pointer.Wheel}");
            Note(Keyboard.Typed != "", Keyboard.Typed);
        }

        protected override void OnAppQuit() => Entries.Add("quit");

        private void Note(bool happened, string entry)
        {
            if (happened)
                Entries.Add(entry);
        }
    }

    /// <summary>The colour on the display where a point of the world is seen.</summary>
    private static (byte, byte, byte) SeenOnScreen(Camera camera, Vector3 point)
    {
        // Reads what the last step left on the screen, so call it after Host.Step. The image is
        // native memory and must be unloaded by hand.
        var picture = Raylib.LoadImageFromScreen();
        var seen = SeenAt(picture, camera, point);
        Raylib.UnloadImage(picture);
        return (seen.R, seen.G, seen.B);
    }

    /// <summary>Frames in which only the given texture is shown.</summary>
    private static void ShowFor(TextureStore store, Texture shown, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Binding marks the texture as used in this frame. Others go unused, and EndFrame lets
            // their idle time grow.
            store.Bind(shown, 0);
            store.EndFrame();
        }
    }

    /// <summary>The colour of a picture of the display where a point of the world is seen, at the picture's size.</summary>
    private static Raylib_cs.Color SeenAt(Raylib_cs.Image picture, Camera camera, Vector3 point)
    {
        // Scales from display to picture size: x 80 on a display 320 wide becomes 160 in a picture
        // 640 wide. Both axes use the ratio of the widths, so the picture must have the display's
        // proportions.
        var pixel = camera.WorldToScreen(point) * picture.Width / Display.Width;
        // The camera counts y from the bottom and the image counts rows from the top, so y 180 in
        // a picture 480 high is row 300.
        return Raylib.GetImageColor(picture, (int)pixel.X, picture.Height - (int)pixel.Y);
    }
}
