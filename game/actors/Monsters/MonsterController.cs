/*
 * Ties together the components that make up one monster, and holds its levels and identity. Setup
 * places a new monster, gives it levels and fills its health; the mode, battle and growth methods
 * then act on the parts that CollectParts found. Creation subscribes to Health, start links the
 * attack events, and each frame passes the movement to the animation. Identity is read from the
 * object's name, so that name has to be in the form MonsterFileInfo parses.
 */
using System;
using Halcen;
using Kel;
using Platform;
using static Kel.Factory.Monsters;

namespace Zorhaven;

/// <summary>The hub of a monster: its identity, its three stat levels and the operations that drive its parts.</summary>
public partial class MonsterController : MonsterEventLists
{
    /// <summary>The template of the next evolve step; none on the last.</summary>
    public MonsterController? nextUpgradeMonster;

    public UiMonsterStatic? staticUi;

    private EnemyNpcSelection npcSelection = null!;
    private UiMonsterBillboard billboardUi = null!;
    private Health? health;
    private MonsterNavigation navigation = null!;
    private MonsterAttack? attackComponent;
    private MonsterAnimation anim = null!;
    private MonsterUiConfig? uiConfig;
    private MonsterParticles particls = null!;
    private MonsterGraphic graphic = null!;
    private MonsterFileInfo? monsterInfo;
    private RotationTracker? rotationTracker;

    public event Action? OnLevelUp;
    public event Action? OnPowerLevelUp;
    public event Action? OnHealthLevelUp;
    public event Action? OnSpeedLevelUp;
    public event Action? OnEvolveStart;
    public event Action? OnEvolveDone;
    public event Action? OnDeath;
    public event Action? OnRescue;
    public event Action? OnRevive;
    public event Action? OnHeal;
    public event Action? OnAttack;
    public event Action? OnSpecialAttack;
    public event Action? OnMagicAttack;
    public event Action? OnIntroEffect;
    public event Action<Health>? OnDamaged;

    /// <summary>
    /// Set by the modes and separate from IsEnemy, which only Setup writes. This one picks the heal
    /// shield's length, IsEnemy the attack factor.
    /// </summary>
    public bool IsPlayerMonster { get; set; }
    public bool IsActive { get; set; } = true;
    public bool IsEnemy { get; private set; }
    public int PowerLevel { get; private set; }
    public int HealthLevel { get; private set; }
    public int SpeedLevel { get; private set; }
    /// <summary>
    /// The plain sum of the three, so 3, 4 and 2 make level 9.
    /// </summary>
    public int Level => PowerLevel + HealthLevel + SpeedLevel;

    /// <summary>
    /// Parsed once and kept, so renaming the object later has no effect on the identity.
    /// </summary>
    public MonsterFileInfo FileNameInfo => monsterInfo ??= MonsterFileInfo.ParseFromName(SceneObject.Name);
    public string Id => FileNameInfo.Id;
    public string IdWithTypeName => Id + "_" + TypeName;
    public int Type => FileNameInfo.Type;
    public string TypeName => FileNameInfo.TypeName;
    public int EvolveLevel => FileNameInfo.EvolveStep;

    /// <summary>The monster's own name: the last field of its object's name.</summary>
    public new string Name => FileNameInfo.Name;

    public MonsterController? NextEvolve => nextUpgradeMonster;
    public EnemyNpcSelection OpponentNpcSelection => npcSelection;
    /// <summary>
    /// Looked up at each read, because the component may be added later, when selection is first
    /// forwarded.
    /// </summary>
    public SelectableExtend? SelectableExtendRef => Get<SelectableExtend>();
    public Transform CollectPoint { get; private set; } = null!;

    // Looked up on first use because they are also read from templates, whose hooks never run.
    public MonsterUiConfig UiConfig => uiConfig ??= Require<MonsterUiConfig>();
    public Sprite Icon => UiConfig.Icon;
    private Health Health => health ??= Require<Health>();
    private MonsterAttack AttackComponent => attackComponent ??= Require<MonsterAttack>();

    public float StoppingDistance
    {
        get => navigation.StoppingDistance;
        set => navigation.StoppingDistance = value;
    }

    public MonsterController Setup(
        Transform transformPoint,
        bool isEnemy,
        int powerLevel,
        int healthLevel,
        int speedLevel,
        Transform? parent = null,
        bool isDead = false
    )
    {
        // Fetched here too, so Setup does not depend on OnCreate having run.
        CollectParts();
        Transform.SetParent(parent ?? Playground.Instance.Transform);
        Transform.MoveTo(transformPoint);
        navigation.WarpAndSnap(transformPoint.Position);
        navigation.ObstacleAvoidanceType = Avoidance.None;

        // Levels come before the widgets, health and scale, which are worked out from them.
        SetupLevels(powerLevel, healthLevel, speedLevel);
        IsEnemy = isEnemy;
        billboardUi.Setup(isEnemy, Level);
        // The nulls keep the widgets already bound; the call is made to fill the hit points for
        // the new level.
        SetupHealth(null, null, null, null, 0, 0);
        if (isDead)
        {
            anim.PlayDeath();
            particls.Stun.Play();
            // Death is applied after SetupHealth, which would otherwise refill the hit points.
            Health.Die();
        }

        billboardUi.UpdatelevelUiText(Level);
        ReCalculateScale();
        ScaleShowHideEffect.ShowObj(Transform);
        // True only if a mode marked the monster as the player's before this call.
        if (IsPlayerMonster)
            SetCollidersEnabled(false);
        return this;
    }

    /// <summary>
    /// Only stores the numbers. Maximum health, label and scale follow when the caller refreshes
    /// them, as Setup does.
    /// </summary>
    public void SetupLevels(int powerLevel, int healthLevel, int speedLevel)
    {
        PowerLevel = powerLevel;
        HealthLevel = healthLevel;
        SpeedLevel = speedLevel;
    }

    public void ReCalculateScale() => graphic.CalculateScale(Type, EvolveLevel, Level);

    /// <summary>
    /// The null check allows a call before the parts have been collected.
    /// </summary>
    public void ShowBillboardUi() => billboardUi?.ShowHeadUi();

    public void HideBillboardUi() => billboardUi?.HideHeadUi();

    public void ShowMessage(string message) =>
        billboardUi.ShowMessage(message, Config.MessageConfig.monsterNormal ?? new());

    public void ShowIntroEffect() => _OnIntroEffect.RaiseAfter(OnIntroEffect);

    protected override void OnCreate()
    {
        CollectParts();
        Health.OnDamaged += Flinch;
        Health.OnDie += HandleDeath;
    }

    protected override void OnStart()
    {
        particls.Spawn.Play();
        // Adds handlers on each call, so it must run once per monster. It needs anim, which
        // OnCreate has already found.
        WireAttacks();
    }

    protected override void OnFrame()
    {
        // The length drops the direction: a velocity of (3, 0, 4) gives speed 5.
        anim.SetSpeed(navigation.Velocity.Length());
        // The tracker is optional, and without it no turning speed is sent.
        if (rotationTracker != null)
            anim.SetAngualrSpeed(rotationTracker.AngularVelocity.Y);
    }

    private void CollectParts()
    {
        navigation = Require<MonsterNavigation>();
        anim = Require<MonsterAnimation>();
        graphic = Require<MonsterGraphic>();
        rotationTracker = Get<RotationTracker>();
        billboardUi = GetInChildren<UiMonsterBillboard>(true)!;
        npcSelection = GetInChildren<EnemyNpcSelection>(true)!;
        particls = GetInChildren<MonsterParticles>(true)!;
        // A monster without a collect point fails here, whereas a missing billboard, selection or
        // particles object stays null until it is used.
        CollectPoint = GetInChildren<MonsterGetItemPoint>(true)!.Transform;
    }

    /// <summary>
    /// Switches all colliders found below the monster together, so one that should differ has to be
    /// set after this call.
    /// </summary>
    private void SetCollidersEnabled(bool enabled)
    {
        foreach (var collider in GetAllInChildren<Collider>(true))
            collider.Enabled = enabled;
    }
}
