/*
 * Holds the settings for the avatar's movement and for selecting trainers, along with the number
 * of monster types. The camera mode picks one of three movement models, and the speed properties
 * read from the picked one.
 */
using Morwen;
using Platform;
using Zorhaven;

namespace Kel.Model;

/// <summary>How the avatar moves, looks and selects.</summary>
public sealed class Gameplay
{
    /// <summary>
    /// Types are counted from 0, so 11 allows types 0 to 10. DataCheck rejects a count above the
    /// kinds of monster that exist, and the balance tables need entries for every type below it.
    /// </summary>
    [AboveZero]
    public int monsterTypeCount = 11;
    public bool characterOutline = true;
    public CameraMode exploreCameraMode = CameraMode.ThirdPerson;

    [Authored, AboveZero]
    private CharacterMovementModel playerMovementModel_FirstPerson = new();

    [Authored, AboveZero]
    private CharacterMovementModel playerMovementModel_ThirdPerson = new();

    [Authored, AboveZero]
    private CharacterMovementModel playerMovementModel_Rts = new();

    [AboveZero]
    public float npcSelectionDistance = 7;

    [AboveZero]
    public float bossNpcSelectionDistance = 15;

    // Nothing reads the remaining fields; they stay because they are part of the asset's layout.
    public int loopLevelNumberOffset = 3;
    public float monsterCommandRunRate = 0.3f;

#pragma warning disable CS0414
    /// <summary>
    /// CS0414 is raised for private fields that are assigned but not read, so it is switched off
    /// around these three; public fields do not raise it.
    /// </summary>
    [Authored]
    private int evolve1MaxLevel = 10;

    [Authored]
    private int evolve2MaxLevel = 20;

    [Authored]
    private int evolve3MaxLevelScale = 30;
#pragma warning restore CS0414

    public int evolve3MaxLevel = 1000;
    public int monsterBasePower = 10;
    public int monsterBaseHealth = 10;
    public int monsterBaseSpeed = 10;

    [AtMost(100)]
    public int generalAttackPercentFromHealth = 50;

    [AtMost(100)]
    public int generalSpecialAttackPercentFromHealth = 80;

    /// <summary>
    /// ThirdPerson has no case of its own: it takes the default, as would a number outside the
    /// enum.
    /// </summary>
    public CharacterMovementModel PlayerMovementModel =>
        exploreCameraMode switch
        {
            CameraMode.FirstPerson => playerMovementModel_FirstPerson,
            CameraMode.Rts => playerMovementModel_Rts,
            _ => playerMovementModel_ThirdPerson,
        };

    /// <summary>
    /// The model is picked anew at each read, so a change of exploreCameraMode shows in the next
    /// value.
    /// </summary>
    public float PlayerMovementSpeed => PlayerMovementModel.movementSpeed;
    public float PlayerRotationSpeedOnStand => PlayerMovementModel.rotationSpeedOnStand;
    public float PlayerRotationSpeedOnMove => PlayerMovementModel.rotationSpeedOnMove;
    public float PlayerJoystickRotationSpeed => PlayerMovementModel.joystickRotationSpeed;

    /// <summary>The avatar's speeds under one camera mode.</summary>
    public sealed class CharacterMovementModel
    {
        public float movementSpeed = 5.5f;
        public float rotationSpeedOnStand = 100;
        public float rotationSpeedOnMove = 250;
        public float joystickRotationSpeed = 40;
    }
}
