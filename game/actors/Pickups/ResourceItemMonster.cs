using Platform;

namespace Zorhaven;

/// <summary>A pickup that stands for a monster and earns nothing by itself.</summary>
public class ResourceItemMonster : ResourceItemBase
{
    public SceneObject monsterTemplate = null!;

    public override string ResourceName => "levelup_monster";

    public MonsterController MonsterController => field ??= monsterTemplate.Require<MonsterController>();
}
