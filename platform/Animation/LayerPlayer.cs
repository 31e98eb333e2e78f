/*
 * Runs one layer's state machine and mixes the result into a rig. Step follows links before it
 * advances the fader, so a newly entered state gets that step's time. Used triggers are only
 * collected here, since the animator clears them once all its layers have stepped.
 */
using System.Collections.Generic;

namespace Platform;

/// <summary>One animator's progress through one layer of its graph.</summary>
internal sealed class LayerPlayer
{
    // A layer's weight is eased to its new value, so that switching layers does not make the pose jump.
    private const float WeightFade = 0.15f;

    private readonly AnimatorParameters parameters;
    private float shownWeight;
    private bool hasRun;
    /// <summary>
    /// While true, links are not checked; a changed parameter, an entered state or a pending exit
    /// time clears it.
    /// </summary>
    private bool isSettled;

    public LayerPlayer(AnimationLayer layer, AnimatorParameters parameters)
    {
        this.parameters = parameters;
        Layer = layer;
        Weight = shownWeight = layer.Weight;
        Fader = new StateFader(parameters);
        if (layer.States.Count > 0)
            Enter(layer.States[0], 0);
    }

    public AnimationLayer Layer { get; }
    public StateFader Fader { get; }
    public float Weight { get; set; }

    public void Enter(AnimationState state, float fade)
    {
        Fader.Start(state, fade);
        isSettled = false;
    }

    /// <summary>Makes the next step look at the conditions again.</summary>
    public void Wake() => isSettled = false;

    public void Step(float delta, List<string> usedTriggers)
    {
        if (!isSettled)
        {
            // Set before the links are followed, because Enter and Wake may clear it again.
            isSettled = true;
            FollowOwnTransitions(usedTriggers);
            FollowAnyStateTransitions(usedTriggers);
        }
        Fader.Advance(delta);
        // The first step takes Weight at once; later, a step of 0.03 seconds moves it by at most
        // 0.2.
        shownWeight = hasRun ? Maths.MoveTowards(shownWeight, Weight, delta / WeightFade) : Weight;
        hasRun = true;
    }

    public void Sample(Rig rig)
    {
        if (shownWeight <= 0)
            return;
        Fader.Sample(rig);
        rig.EndLayer(shownWeight, Layer.IsAdditive);
    }

    private void FollowOwnTransitions(List<string> usedTriggers)
    {
        if (Fader.Current is not { } current)
            return;
        foreach (var transition in current.Outgoing)
        {
            if (transition.When?.Holds(parameters) == false)
                continue;
            if (Fader.Runs < transition.After)
            {
                // The condition already holds, so no parameter change would wake the layer when
                // the exit time comes.
                Wake();
                continue;
            }
            usedTriggers.AddRange(transition.When?.Triggers ?? []);
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    private void FollowAnyStateTransitions(List<string> usedTriggers)
    {
        var isOutranked = false;
        foreach (var transition in Layer.AnyStateTransitions)
        {
            var when = transition.When!;
            if (when.Holds(parameters))
            {
                usedTriggers.AddRange(when.Triggers);
                // A trigger starts its state over; a lasting condition must not.
                if (!isOutranked && (transition.To != Fader.Current || when.Triggers.Length > 0))
                    Enter(transition.To, transition.Fade);
            }
            // Checked after a possible Enter: if links to A and then B both hold, A is entered and
            // B only loses its triggers.
            isOutranked |= transition.To == Fader.Current;
        }
    }
}
