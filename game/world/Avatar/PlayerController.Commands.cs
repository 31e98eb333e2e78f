/*
 * Console commands for trying out views and input. The camera commands only write the configured
 * explore mode, which Initialize reads when it picks the movement and the visible body, while the
 * input command acts on the current player's camera at once.
 */
using System;
using Kel;
using Morwen;

namespace Zorhaven;

public partial class PlayerController
{
    /// <summary>
    /// Lasts until ResetLook sets the flag again, on entering a battle or coming back from one.
    /// </summary>
    [Console("test", "toggle_input", "Change player input.")]
    public static void TEST_TOGGLE_INPUT() => PlayInfo.player.controller.playerCamera_fps.UseJoystick ^= true;

    [Console("test", "explore_f", "Change player camera to first person in explore.")]
    public static void TEST_Camera_Explore_FirstPerson() => Config.Gameplay.exploreCameraMode = CameraMode.FirstPerson;

    [Console("test", "explore_t", "Change player camera to third person in explore.")]
    public static void TEST_Camera_Explore_TthirdPerson() => Config.Gameplay.exploreCameraMode = CameraMode.ThirdPerson;

    [Console("test", "explore_r", "Change player camera to top-down in explore.")]
    public static void TEST_Camera_Explore_Rts() => Config.Gameplay.exploreCameraMode = CameraMode.Rts;
}
