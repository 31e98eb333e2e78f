/*
 * Changes the light's mood through static calls that reach the controller created last. Each call
 * ends in SetState, which remembers the mood and passes its number to the animator, so
 * ToStateCastle sends 3.
 */
using Platform;

namespace Zorhaven;

/// <summary>Switches the scene's light between the moods of its animator.</summary>
public class LightingController : Component
{
    /// <summary>The values of the light animator's "state" parameter.</summary>
    public enum LightState
    {
        StateMain = 0,
        StateHunting = 1,
        StateCitypark = 2,
        StateCastle = 3,
    }

    private static LightingController? instance;

    public SunLight light = null!;
    public Animator animator = null!;

    public LightState State { get; private set; }

    protected override void OnCreate() => instance = this;

    public static void ToStateHome() => SetState(LightState.StateMain);

    public static void ToStateHunting() => SetState(LightState.StateHunting);

    public static void ToStateCitypark() => SetState(LightState.StateCitypark);

    public static void ToStateCastle() => SetState(LightState.StateCastle);

    private static void SetState(LightState state)
    {
        // With no living controller the request is dropped, not stored, so a controller created
        // later does not catch up with it.
        if (!instance.IsAlive())
            return;
        instance.State = state;
        instance.animator.SetInt("state", (int)state);
    }
}
