/*
 * Shows one monster type as nothing, an egg or a living monster, depending on the profile's record
 * for that type. Setup finds the record, picks the display and resets the selection effect, and it
 * can be repeated because a living monster is reused. OpenEgg and Evolve hand the work to the egg
 * or the current monster, and both end in AdoptNewMonster, which looks up the new monster among
 * the children and runs Setup again.
 */
using System;
using System.Numerics;
using Halcen;
using Kel;
using Kel.Model;
using Platform;

namespace Zorhaven;

/// <summary>The pedestal of one monster type, showing nothing, its egg or the hatched monster.</summary>
public class HomeMonsterStage : Component
{
    public SceneObject monsterTemplate = null!;
    public Transform eggRef = null!;
    public Transform hatchedRef = null!;
    public MonsterEgg egg = null!;
    public EventList onMonsterEvolveStart = new();
    public EventList onMonsterEvolveDone = new();
    public EventList onOpenGiftStart = new();
    public EventList onOpenGiftDone = new();
    public EventList onSelect = new();
    public EventList onDeSelect = new();
    public EventList onUse = new();

    private MonsterSpawnPoint spawnPoint = null!;
    private SelectionEffect selectionEffect = null!;
    private Vector3 initialPosition;

    public MonsterController? MonsterInstance { get; set; }

    /// <summary>The very record that the saved list holds, so it follows every change of the monster.</summary>
    public MonsterProfileModel? MonsterProfile { get; set; }

    public MonsterController MonsterTemplate => monsterTemplate.Require<MonsterController>();
    public int MonsterType => MonsterTemplate.Type;
    public string MonsterTypeName => MonsterTemplate.TypeName;
    public MonsterEgg Egg => egg;
    /// <summary>
    /// Searches the profile on each read instead of using MonsterProfile, so it turns false as soon
    /// as a record of this type is in the list, even before Setup runs.
    /// </summary>
    public bool IsEmpty => FindRecord() is null;
    public bool IsEgg => FindRecord() is { isEgg: true };

    protected override void OnCreate() => initialPosition = Transform.Position;

    protected override void OnStart()
    {
        spawnPoint = GetInChildren<MonsterSpawnPoint>(includeInactive: true)!;
        selectionEffect = Require<SelectionEffect>();
    }

    public virtual void Setup()
    {
        // Once found, the record is kept; a stage that was empty picks up its record at the first
        // Setup after the type has been added.
        MonsterProfile ??= FindRecord();
        if (IsEmpty)
            SetupAsEmpty();
        else if (IsEgg)
            SetupAsEgg();
        else
            SetupAsHatched();
        selectionEffect.ResetEffect();
        selectionEffect.ShowAsDeselected();
    }

    public void SetupAsEmpty() => Display(asEgg: false, asHatched: false);

    public void SetupAsEgg() => Display(asEgg: true, asHatched: false);

    public void SetupAsHatched()
    {
        Display(asEgg: false, asHatched: true);
        var record = MonsterProfile!;
        // Creating only when nothing is alive keeps a repeated Setup from putting a second monster
        // on the pedestal.
        if (!MonsterInstance.IsAlive())
            MonsterInstance = Factory.Monsters.CreateMonsterAsHomeStageById(record.id, null);
        MonsterInstance
            ?.Setup(
                spawnPoint.Transform,
                false,
                record.powerLevel,
                record.healthLevel,
                record.speedLevel,
                spawnPoint.Transform,
                record.isDead
            )
            .State_Preview();
    }

    public void SyncMonsterInstanceWithProfile()
    {
        if (MonsterInstance.IsAlive() && MonsterProfile is { } record)
            MonsterInstance.SetupLevels(record.powerLevel, record.healthLevel, record.speedLevel);
    }

    /// <summary>
    /// Takes the monster that the child search finds first, or null when there is none, so sibling
    /// order decides while an old and a new monster are both present.
    /// </summary>
    public void RefreshMonsterInstance() => MonsterInstance = GetInChildren<MonsterController>(includeInactive: true);

    public void Select() => onSelect.Invoke();

    public void Deselect() => onDeSelect.Invoke();

    public void Use() => onUse.Invoke();

    /// <summary>
    /// Position returns to the world position read in OnCreate, while rotation and scale become
    /// neutral relative to the current parent.
    /// </summary>
    public void ResetTransform()
    {
        Transform.Position = initialPosition;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    public MonsterController OpenEgg(Action? onStart, Action<MonsterController>? onDone) =>
        egg.Open(
            MonsterTemplate,
            onStart + onOpenGiftStart.Invoke,
            monster =>
            {
                // The caller's callback comes first, while MonsterInstance still has its earlier
                // value. The Setup that follows reads the record, so isEgg must be false by then
                // or the egg is displayed again.
                onDone?.Invoke(monster);
                AdoptNewMonster(onOpenGiftDone);
                Analytics.Send.Hatch(monster.IdWithTypeName);
            }
        );

    public MonsterController Evolve(Action? onStart, Action<MonsterController>? onDone)
    {
        // Adding delegates accepts null, so with no onStart or onDone just the stage's own
        // handlers run; otherwise the caller's run first.
        var evolved = MonsterInstance!.Evolve(
            onStart + onMonsterEvolveStart.Invoke,
            onDone + (_ => AdoptNewMonster(onMonsterEvolveDone))
        );
        // First among its siblings, so that it is found ahead of the monster it replaces.
        evolved.Transform.SiblingIndex = 0;
        return evolved;
    }

    private void AdoptNewMonster(EventList notice)
    {
        // Listeners are told before the refresh, so MonsterInstance does not yet point to the new
        // monster when they run.
        notice.Invoke();
        RefreshMonsterInstance();
        Setup();
    }

    private void Display(bool asEgg, bool asHatched)
    {
        eggRef.SceneObject.SetActive(asEgg);
        hatchedRef.SceneObject.SetActive(asHatched);
        egg.SceneObject.SetActive(asEgg);
    }

    private MonsterProfileModel? FindRecord() => Profile.Monsters.Find(record => record.type == MonsterType);
}
