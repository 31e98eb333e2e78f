using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>Plays a list of clips round and round, beginning with the second.</summary>
public class SequentialAnimation : Component
{
    private const float FadeSeconds = 0.1f;

    public ClipPlayer target = null!;
    public List<AnimationData> animations = [];

    private int currIndex;

    public ClipState? currState { get; private set; }

    protected override void OnAuthored() => target ??= Get<ClipPlayer>()!;

    protected override void OnFrame()
    {
        if (!target.IsAlive() || target.IsPlaying || animations.Count == 0)
            return;
        currIndex = (currIndex + 1) % animations.Count;
        string clipName = animations[currIndex].name;
        target.CrossFade(clipName, FadeSeconds);
        currState = target[clipName];
    }

    /// <summary>One clip, by its name in the clip player.</summary>
    public class AnimationData
    {
        public string name = "";
    }
}
