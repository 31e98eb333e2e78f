/*
 * Gives the avatar its viewpoints and switches between its two visible forms. AddCameras sets up
 * the first-person and top-down cameras and returns the head and hands animators, which Build
 * wires into the player's components. AddFittingCamera makes the customizer's turntable for
 * AddBodies. StepIntoArena and LeaveArena run on the player's state events, and both go through
 * ShowBody.
 */
using Kel;
using Platform;
using Zorhaven;

namespace Content;

public static partial class AvatarTemplate
{
    /// <summary>
    /// Shared by the camera's starting tilt and the controller's defaultXAngle, so the two agree.
    /// </summary>
    private const float EyePitch = 8;

    /// <summary>All that the customizer's camera sees.</summary>
    private static int BodyLayer => Layers.Named("Avatar");

    private static bool IsFirstPerson => Config.Gameplay.exploreCameraMode == CameraMode.FirstPerson;

    private static (Animator Head, Animator Hands) AddCameras(SceneObject avatar)
    {
        // The bob animates this parent, and the tilt sits on the child; the camera and the hands
        // hang from that child and so get both.
        var head = Point(avatar, "Eye level", 0, 1.6f, -0.1f).SceneObject;
        var eyes = head.AddChild("First-person camera");
        eyes.Transform.LocalEulerAngles = new(EyePitch, 0, 0);
        avatar.Add(
            new PlayerCamera_Fps
            {
                cameraParent = head.Transform,
                vitualCamera = eyes.Add(new VirtualCamera { FieldOfView = 62 }),
                defaultXAngle = EyePitch,
                xAxis = false,
            }
        );
        // On the avatar itself, not ahead of it: the top-down boom swings up from there, never from inside a wall.
        avatar.Add(new PlayerCamera_Rts { aimPointTarget = Point(avatar, "Top-down aim", 0, 0, 0), aimSpeed = 4 });

        var bob = AnimationClip.Loop("Bob", 0.6f, p => p.Root.Move(y: 0.025f * p.Bounce(2)));
        var layer = new AnimationLayer().Blend(
            "Move",
            PlayerAnimation.SPEED,
            (0, AnimationClip.Rest("Still")),
            (1, bob)
        );
        return (
            head.Add(new Animator { Graph = new("Head bob", layer), AlwaysPose = true }),
            FirstPersonHands.Add(eyes)
        );
    }

    private static SceneObject AddFittingCamera(SceneObject avatar, SceneObject body)
    {
        var turntable = avatar.AddChild("Fitting camera");
        // Swings the turntable 28 degrees to either side, carrying the lens round the avatar with
        // it.
        var sway = AnimationClip.Loop("Sway", 9, p => p.Root.Turn(y: 28 * p.Wave()));
        turntable.Add(new Animator { Graph = new("Turntable", new AnimationLayer().State(sway)) });
        turntable.Add(new FittingMirror { body = body });

        var lens = Point(turntable, "Lens", 0, 1.55f, 5.2f);
        // The half turn points the lens back at the avatar from 5.2 units in front.
        lens.LocalEulerAngles = new(6, 180, 0);
        lens.SceneObject.Add(
            new Camera
            {
                Target = Previews.Avatar,
                Background = CameraBackground.Solid,
                FieldOfView = 24.5f,
                LayerMask = 1 << BodyLayer,
                DrawsOnlyWhenShown = true,
            }
        );
        // Starts switched off; PlayerCharacterHandler receives it as renderCamera.
        turntable.SetActive(false);
        return turntable;
    }

    // The arena is watched from the side in every camera mode, where a pair of floating hands would not do.
    private static void StepIntoArena(PlayerController player)
    {
        ShowBody(player, true);
        player.Require<PlayerAnimation>().SetupAsBattle();
        player.Require<PlayerAnimation>().GoToIdle();
    }

    private static void LeaveArena(PlayerController player)
    {
        // The body returns only outside first person, though the first-person camera's parent is
        // switched on in either case.
        player.Require<PlayerAnimation>().GoToIdle();
        player.FpsCameraParent.SceneObject.SetActive(true);
        ShowBody(player, !IsFirstPerson);
    }

    /// <summary>
    /// Exactly one of the two is active after each call. Build must have set both fields on the
    /// player first.
    /// </summary>
    private static void ShowBody(PlayerController player, bool shown)
    {
        player.characterVisual.SetActive(shown);
        player.fpsHandVisual.SetActive(!shown);
    }
}
