/*
 * Drives an avatar with a simulated pointer and keyboard and measures how far it walks and turns.
 * SpawnWalker builds the avatar with its movement component, StartDrag presses and pulls the
 * pointer, and Host then plays the time over which position and heading are compared.
 */
using System.Numerics;
using Halcen;
using Kel;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class AvatarMovementTests : ActorTest
{
    /// <summary>
    /// Distance walked in one second, whether by drag or by key.
    /// </summary>
    private const float Speed = 5.5f;

    [IsolatedTheory]
    [InlineData(0, 2, 0, 0)]
    [InlineData(0, 60, 1, 0)]
    [InlineData(90, 10, 0, 1)]
    [InlineData(-90, -40, 0, -1)]
    public void AHeldDragKeepsWalkingOrTurningUntilTheAvatarIsStopped(float x, float y, int walks, int turns)
    {
        var avatar = SpawnWalker();
        // The pointer stays where the drag leaves it, so whatever happens in the next second comes
        // from holding. A pull of 2 does nothing, 60 upwards walks, and 90 sideways turns by 40
        // degrees.
        StartDrag(new(x, y));
        var (start, heading) = (avatar.Transform.Position, avatar.Transform.Forward);
        Host.Run(1);
        Assert.Equal(walks * Speed, Vector3.Distance(start, avatar.Transform.Position), 0.01);
        Assert.Equal(turns * 40, Vectors.SignedAngle(heading, avatar.Transform.Forward, Vectors.Up), 0.1);

        avatar.StopMove();
        (start, heading) = (avatar.Transform.Position, avatar.Transform.Forward);
        Host.Run(1);
        // Forward is added to the position so that one comparison covers both walking on and
        // turning on.
        AssertNear(start + heading, avatar.Transform.Position + avatar.Transform.Forward);
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-8)]
    public void AWalkIsSteeredOnlyByTheSidewaysPartOfTheDrag(float sideways)
    {
        var avatar = SpawnWalker();
        StartDrag(new(0, 60));
        Host.Run(0.5f);
        for (int frame = 0; frame < 20; frame++)
        {
            // The 10 upwards in each frame must leave the heading alone.
            InputFeed.MovePointer(Pointer.Position + new Vector2(sideways, 10));
            Host.Step();
        }

        // The turn follows the sideways travel as a share of the screen width: -8 over 20 frames
        // is -160 pixels, which turns left.
        float expected = 20 * sideways / Display.Width * Config.Gameplay.PlayerRotationSpeedOnMove;
        Assert.Equal(expected, Vectors.SignedAngle(Vectors.Forward, avatar.Transform.Forward, Vectors.Up), 0.1);
    }

    [IsolatedFact]
    public void KeysWalkBesideDraggingAtOnePaceAndRestBehindTheGate()
    {
        var avatar = SpawnWalker();
        void AssertPace(float pace)
        {
            var start = avatar.Transform.Position;
            Host.Run(1);
            Assert.Equal(pace, Vector3.Distance(start, avatar.Transform.Position), 0.01);
            Assert.Equal(pace > 0, avatar.Require<Animator>().GetFloat("Speed") > 0);
        }

        InputFeed.PressKey(Key.W);
        AssertPace(Speed);
        PlayInfo.input.Allowed = false;
        AssertPace(0);
        // W is still held, so opening the gate is enough to walk again without a new press.
        PlayInfo.input.Allowed = true;
        // Key and drag together must still give 5.5, not 11.
        StartDrag(new(0, 60));
        AssertPace(Speed);
        InputFeed.ReleaseKey(Key.W);
        AssertPace(Speed);
    }

    private void StartDrag(Vector2 movement)
    {
        var touch = new Vector2(600, 300);
        InputFeed.MovePointer(touch);
        InputFeed.PressPointer();
        // The press needs a frame of its own, so that the move after it counts as a drag from the
        // touch point.
        Host.Step();
        InputFeed.MovePointer(touch + movement);
        Host.Step();
    }

    private PlayerController SpawnWalker()
    {
        var template = BareActors.Avatar();
        template.SceneObject.Add(
            new PlayerMovement_Fps_ThirdPerson_Keyboard
            {
                isActive = true,
                characterNavigation = template.Require<CharacterNavigation>(),
            }
        );
        var avatar = Scene.Spawn(template);
        avatar.Initialize();
        Host.Step();
        return avatar;
    }
}
