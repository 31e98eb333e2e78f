using System.Collections.Generic;

namespace Platform;

/// <summary>The layers of states that an <see cref="Animator"/> runs, bottom first. Parameters need no declaring: each is 0 until it is set.</summary>
public sealed class AnimationGraph : Asset
{
    public AnimationGraph(string name, params AnimationLayer[] layers)
    {
        Name = name;
        Layers = layers;
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }
}
