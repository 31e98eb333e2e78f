/*
 * Checks the geometry of the monster preview, which is drawn to a texture and cropped to its view.
 * One test compares projected points before and after the target loses rows, and the other
 * compares the texture's size with the picture that shows it. The projection or layout is brought
 * up to date, by a render build or a host step, before each measurement.
 */
using System.Linq;
using System.Numerics;
using Content;
using Platform;
using Xunit;
using static Tests.RenderingFixtures;

namespace Tests;

public class PreviewCropTests : SceneTest
{
    [IsolatedFact]
    public void ACutDownTargetShowsTheMiddleRowsOfTheWholePictureAtTheirSize()
    {
        var target = new RenderTexture("Preview", 1440, 1920);
        var camera = At(0, 0, 0, new Camera { Target = target, FieldOfView = 29.1f });
        camera.SceneObject.Add(new CroppedLens { fieldOfView = 29.1f, height = 1920 });
        Vector3[] points = [new(0.3f, 0.8f, 5), new(-0.6f, -1.1f, 7), new(1.4f, 1.9f, 9)];
        RenderSystem.Build();
        // Measured at the full 1920 rows, as the reference for the smaller targets.
        var whole = points.Select(camera.WorldToScreen).ToArray();

        foreach (var rows in (int[])[1440, 1600, 1920])
        {
            target.Resize(1440, rows);
            RenderSystem.Build();
            // The removed rows are split evenly between top and bottom, so points move down the
            // scale by half of them: 240 for 1440 rows, 160 for 1600 and 0 for 1920. X stays the
            // same, which shows that the picture is cut and not scaled.
            var cut = new Vector3(0, (1920 - rows) / 2, 0);
            foreach (var (point, seen) in points.Zip(whole))
                AssertNear(seen - cut, camera.WorldToScreen(point), 0.01f);
        }
    }

    // The home screen's monster is drawn live each frame; its texture and depth are the screen's largest.
    [IsolatedFact]
    public void TheMonsterPreviewHoldsOneAndAHalfPixelsAcrossForEachThatItShows()
    {
        var world = new SceneObject("World");
        HomeStages.AddPreview(world);
        Scene.Spawn(world);
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (960, 720)])
        {
            Display.Resize(width, height);
            var screen = Scene.Spawn(Ui.Screen("Screen"));
            var view = screen.Add<Canvas>().MonsterView();
            Host.Step();
            var picture = (UiRect)view.SceneObject.GetInChildren<PreviewCrop>()!.Transform;

            Assert.Equal(1.5f, Previews.Monster.Width / picture.Rect.Width, 0.01f);
            Assert.Equal(1.5f, Previews.Monster.Height / picture.Rect.Height, 0.01f);
            // The picture must fill the height of the view and may exceed it by no more than 1.5.
            Assert.InRange(picture.Rect.Height, view.Rect.Height, view.Rect.Height + 1.5f);
            // Removed so that the next size is measured on a screen of its own.
            screen.Destroy();
        }
    }
}
