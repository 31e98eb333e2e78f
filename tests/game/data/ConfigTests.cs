/*
 * Checks that the player's movement speed comes from the model of the current camera mode, and
 * that values absent from the settings keep their defaults.
 */
using Kel;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class ConfigTests : SceneTest
{
    [IsolatedFact]
    public void MovementFollowsTheCameraModeAndUnsetValuesKeepTheirDefaults()
    {
        Services.Start(
            """
            { "gameplay": {
                "playerMovementModel_FirstPerson": { "movementSpeed": 1 },
                "playerMovementModel_Rts": { "movementSpeed": 3 }
            } }
            """
        );

        // Mode 1 has no settings here and 9 is no known mode, so both give 5.5.
        foreach (var (mode, speed) in new[] { (0, 1f), (1, 5.5f), (2, 3f), (9, 5.5f) })
        {
            Config.Gameplay.exploreCameraMode = (CameraMode)mode;
            Assert.Equal(
                (speed, 250f),
                (Config.Gameplay.PlayerMovementSpeed, Config.Gameplay.PlayerRotationSpeedOnMove)
            );
        }
    }
}
