/*
 * Choosing by id and drawing by weight both end in Play, which records the id and clip state and
 * restarts a countdown of the clip's length. Each frame lowers the countdown, and DiscardNext
 * refuses a new draw while it is above zero. The pick list serves one group at a time.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Morwen;

/// <summary>Plays the clips of a clip player by id, or at random by weight within a group.</summary>
public class SimpleAnimation : Component
{
    public enum Mode
    {
        StopPrevious,
        DiscardNext,
    }

    private const int None = -1;

    public ClipPlayer target = null!;
    public List<AnimationData> animations = [];

    private readonly List<AnimationData> groups = new(32);
    private int lastGroup = None;
    private float animLength = -1f;

    public ClipState? CurrentState { get; private set; }

    public int CurrentId { get; private set; } = None;

    public ClipState? PlayById(int id, bool justOnce)
    {
        // A repeated id returns the current state and leaves the clip alone, even if it has ended.
        if (justOnce && id == CurrentId)
            return CurrentState;
        if (animations.Find(entry => entry.id == id) is not { } found)
            return null;
        // Makes the next PlayRandom rebuild its list, whichever group it asks for.
        lastGroup = None;
        Play(found);
        return CurrentState;
    }

    public ClipState? PlayRandom(int group, Mode mode)
    {
        if (group != lastGroup)
            BuildPickList(group);
        if ((mode == Mode.DiscardNext && animLength > 0f) || groups.RandomOne(null) is not { } picked)
            return CurrentState;
        // Drawing the current clip again does not play it anew; only the countdown starts over.
        if (picked.id != CurrentId)
            Play(picked);
        else
            RestartCountdown();
        return CurrentState;
    }

    public void Stop()
    {
        if (!target.IsPlaying)
            return;
        target.Rewind();
        target.Stop();
        // Without this, PlayById with justOnce would take the stopped clip for the current one and
        // not start it.
        CurrentId = None;
    }

    protected override void OnAuthored() => target ??= Get<ClipPlayer>()!;

    protected override void OnFrame() => animLength -= Clock.Delta;

    private void BuildPickList(int group)
    {
        lastGroup = group;
        groups.Clear();
        // Chances of 3 and 1 put four items in the list, so the first entry is drawn three times
        // in four. Repeat throws on a negative count, hence the filter.
        foreach (var entry in animations.Where(entry => entry.group == group && entry.chance > 0))
            groups.AddRange(Enumerable.Repeat(entry, entry.chance));
    }

    private void Play(AnimationData entry)
    {
        CurrentId = entry.id;
        target.Play(entry.name);
        CurrentState = target[entry.name];
        RestartCountdown();
    }

    private void RestartCountdown() => animLength = CurrentState?.Length ?? 0f;

    /// <summary>One clip, by its name in the clip player, with its id and its weight within its group.</summary>
    public class AnimationData
    {
        public string title = "";
        public string name = "";
        public AnimationClip? clip;
        public int id;
        public int group;
        public int chance = 1;
    }
}
