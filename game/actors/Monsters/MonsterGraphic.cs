using System;
using System.Numerics;
using Halcen;
using Morwen;
using Platform;
using static Kel.Factory.Monsters.Data;

namespace Zorhaven;

/// <summary>Grows a monster with its level inside the current evolve step.</summary>
public class MonsterGraphic : Base
{
    /// <summary>The root is scaled as well, so a model below the root grows by the square of the scale.</summary>
    public SceneObject graphic = null!;
    public float graphicScaleMax = 2f;

    private float graphicScaleBase = 1f;
    private float girth;

    public void CalculateScale(int monsterType, int monsterEvolve, int monsterLevel)
    {
        var levelsIntoBand = monsterLevel - Level.GetMinLevelInEvolve(monsterType, monsterEvolve);
        var scale = graphicScaleBase + ScaleCoefficient(monsterEvolve, monsterType) * levelsIntoBand;
        scale = MathF.Max(graphicScaleBase, MathF.Min(scale, graphicScaleMax));

        graphic.Transform.LocalScale = new Vector3(scale);
        // The root grows by the same scale, so the footprint does as well.
        if (Get<NavAgent>() is { } agent)
            agent.Radius = girth * scale;
        Require<ScaleShowHideEffect>().DefaultShowScale = scale;
    }

    /// <summary>The scale gained per level; a band without width does not grow.</summary>
    public float ScaleCoefficient(int monsterEvolve, int monsterType)
    {
        var width =
            Level.GetMaxLevelInEvolve(monsterType, monsterEvolve)
            - Level.GetMinLevelInEvolve(monsterType, monsterEvolve);
        return width > 0 ? (graphicScaleMax - graphicScaleBase) / width : 0;
    }

    protected override void OnCreate()
    {
        graphicScaleBase = Transform.LocalScale.X;
        girth = Get<NavAgent>()?.Radius ?? 0;
    }
}
