using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Keeps a monster's place to the right of its trainer as the avatar sees them, clear of both the trainer and the avatar's own monster.</summary>
internal sealed class StandsAside : Component
{
    private const float Gap = 1.6f;
    private const float GapPerStep = 0.35f;

    // The monster stops short of its place, so that lies a little ahead of the trainer.
    private const float Lead = 0.6f;

    private NpcController trainer = null!;

    protected override void OnCreate() => trainer = GetInParents<NpcController>(includeInactive: true)!;

    protected override void OnFrame()
    {
        if (PlayInfo.player.controller is not { } avatar || trainer.CurrentMonster is not { } monster)
            return;
        if (!avatar.IsAlive() || !monster.IsAlive())
            return;
        var feet = trainer.Transform.Position;
        var right = Vector3.Cross(Vectors.Up, feet - avatar.Transform.Position).Normalized();
        Transform.Position = feet + right * (Gap + GapPerStep * monster.EvolveLevel) + trainer.Transform.Forward * Lead;
    }
}
