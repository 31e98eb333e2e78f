/*
 * Setup raises onSetup and starts a routine that rewinds the cart, waits moveDelay seconds and
 * then shows it, with an event list raised before and after the wait.
 */
using System.Collections.Generic;
using Platform;

namespace Zorhaven;

/// <summary>The glow that runs along a track to announce the open camp.</summary>
public class BossCampUnlockIntro : Component
{
    public DollyCart cart = null!;
    public float moveDelay = 2;
    public EventList onSetup = new();
    public EventList onShowEffectCall = new();
    public EventList onShowEffectStart = new();

    protected override void OnCreate() => cart.SceneObject.SetActive(false);

    public void Setup()
    {
        // While the component is not running, neither the event nor the routine starts.
        if (!IsRunning)
            return;
        onSetup.Invoke();
        StartRoutine(ShowEffect());
    }

    private IEnumerator<Wait> ShowEffect()
    {
        onShowEffectCall.Invoke();
        // Rewound and hidden before the wait, because a repeated Setup can find the cart still
        // showing from the last run.
        cart.Position = 0;
        cart.SceneObject.SetActive(false);
        yield return Wait.Seconds(moveDelay);
        cart.SceneObject.SetActive(true);
        onShowEffectStart.Invoke();
    }
}
