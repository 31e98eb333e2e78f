/*
 * Sets up a small studio whose camera draws one monster into the Previews.Monster picture. An
 * isle, two drifting clouds and some motes make the scenery, built with the AddModel that the
 * stages use too. The monster's place hangs under a holder that PreviewFit is given, and the
 * returned component carries that place.
 */
using System.Numerics;
using Morwen.Widgets;
using Platform;
using Zorhaven;

namespace Content;

public static partial class HomeStages
{
    /// <summary>The preview camera's view over the whole height of its picture.</summary>
    private const float PreviewFieldOfView = 29.1f;

    /// <summary>The studio of <see cref="Previews.Monster"/>, far below the town.</summary>
    public static HomeStagePreviewCamera AddPreview(SceneObject scene)
    {
        // With a far plane of 20, a camera 200 below the town cannot reach it.
        var studio = scene.AddAt("Monster preview", Vectors.Up * -200);
        // The isle is lowered by the stage height at preview scale while the holder stays at the
        // studio's origin, so changing either value shifts the ground under the monster.
        AddModel(studio, "Isle", StageModels.Isle).Transform.LocalPosition =
            Vectors.Up * (-StageModels.Height * StagePose.PreviewScale);
        AddCloud(studio, new Vector3(0.72f, -0.58f, 0.8f), seconds: 3.1f);
        AddCloud(studio, new Vector3(-0.72f, -0.64f, 0.75f), seconds: 4.3f);
        var motes = studio.Sparkle(Color.White, 1.3f).Moved(0, 0.6f, -1.2f).Always(3);
        (motes.Size, motes.Lifetime, motes.Velocity) = (new(0.08f, 0.18f), new(1.2f, 2), Vectors.Up * 0.15f);

        var camera = studio.AddAt("Camera", new Vector3(0, 2, 7.6f));
        // LookAt takes a world position, hence the studio's own position is added. The target is
        // about 7.7 away, well between the near and far planes.
        camera.Transform.LookAt(studio.Transform.Position + Vectors.Up * 0.6f);
        camera.Add(
            new Camera
            {
                Target = Previews.Monster,
                DrawsOnlyWhenShown = true,
                Background = CameraBackground.Solid,
                FieldOfView = PreviewFieldOfView,
                Near = 2,
                Far = 20,
            }
        );
        // Must get the same angle as the camera, since it recomputes the view from it before each
        // render. With half the rows, 29.1 degrees becomes about 14.8, not 14.55, because the
        // tangent is what gets halved.
        camera.Add(new CroppedLens { fieldOfView = PreviewFieldOfView, height = Previews.MonsterHeight });
        var holder = studio.AddChild("Holder");
        camera.Add(new PreviewFit { holder = holder.Transform });

        // A little turned, since most bodies read best in three-quarter view.
        return studio.Add(
            new HomeStagePreviewCamera { monsterPoint = holder.AddAt("Monster point", Vector3.Zero, -22).Transform }
        );
    }

    private static void AddCloud(SceneObject studio, Vector3 position, float seconds)
    {
        var cloud = AddModel(studio, "Cloud", StageModels.Cloud);
        cloud.Transform.LocalPosition = position;
        // The curve runs one way in the given seconds and then back, so 3.1 makes a round of 6.2
        // s. The two clouds get different times to drift out of step.
        cloud.Add(
            new AutoMoveAlways { rangeX = Curve.EaseInOut(0, -0.06f, seconds, 0.06f).WithWrap(CurveWrap.PingPong) }
        );
    }
}
