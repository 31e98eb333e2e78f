using System;
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>On the preview's camera, makes a monster as large as the room between the title and the panels allows.</summary>
public sealed class PreviewFit : Component
{
    private const float MostHeight = 1.5f;
    private const float MostWidth = 1.95f;
    private const float MostEnlargement = 1.25f;
    private const float RegrowthPerSecond = 1.5f;

    /// <summary>The parent of the point that stages are put under.</summary>
    public Transform holder = null!;

    // Measured only when it is drawn, so that a windowless run never has to model the monster.
    protected override void OnAboutToRender(Camera camera)
    {
        var (scale, fit) = (holder.LocalScale.X, 1f);
        var monster = holder.GetInChildren<HomeMonsterStage>()?.MonsterInstance;
        if (monster.IsAlive() && monster.GetInChildren<SkinnedRenderer>() is { Mesh: { } mesh } body)
        {
            var zoom = body.Transform.WorldScale.X / scale;
            var excess = zoom * MathF.Max(mesh.Bounds.Max.Y / MostHeight, mesh.Bounds.Size.X / MostWidth);
            fit = MathF.Min(1 / excess, MostEnlargement);
        }
        holder.LocalScale = new Vector3(MathF.Min(fit, scale + RegrowthPerSecond * Clock.UnscaledDelta));
    }
}
