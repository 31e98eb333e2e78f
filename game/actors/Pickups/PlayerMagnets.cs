using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>A magnet that flies to the avatar, whoever but a trainer's monster set it off.</summary>
public class MagnetToPlayer : MagnetToObject
{
    public override void SetTargetAndStart(Transform target)
    {
        if (target.Get<MonsterController>() is null or { IsPlayerMonster: true })
            MagnetStart(PlayInfo.player.controller.CollectPoint);
    }
}

/// <summary>A magnet that only the player's monster sets off, and that flies to it.</summary>
public class MagnetToPlayerMonster : MagnetToObject
{
    public override void SetTargetAndStart(Transform target)
    {
        if (
            target.GetInParents<MonsterController>() is { IsPlayerMonster: true }
            && PlayInfo.player.controller.CurrentMonster is { } monster
        )
            MagnetStart(monster.CollectPoint);
    }
}
