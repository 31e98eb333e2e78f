using System.Collections.Generic;
using Platform;

namespace Morwen.Widgets;

/// <summary>Marks its object as a pose that a <see cref="TransformerAgent"/> can go to.</summary>
public class TransformerState : Component
{
    private static readonly List<TransformerState> all = [];

    public TransformSpace space;
    public Curve easingCurve = Curves.Ease;

    public TransformSpace SimulationSpace => space;

    public Curve EasingCurve => easingCurve;

    public static TransformerState? FindByName(string name) => all.Find(state => state.Name == name);

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
