/*
 * Registers a template for each trainer in Townsfolk and Notables, and fetches one by name.
 * Register has to run before Load, and it stores builders rather than finished objects. Build then
 * puts a trainer together: the dressed person first, since the animation component needs its
 * animator, then movement, battle and selection, and last the controller, which takes the follow
 * point and the arrow.
 */
using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The templates of everyone who leads a monster against the player.</summary>
public static class Trainers
{
    /// <summary>
    /// Register and Load both put this before the name, so "Guard" is stored and found as
    /// "Trainers/Guard".
    /// </summary>
    public const string Folder = "Trainers/";

    // Wide enough that walking roughly toward a trainer puts the avatar's one ray through it.
    private const float LookRadius = 1.9f;
    /// <summary>
    /// Build multiplies this by the body size, so a boss is drawn out to 42 * 1.45 = 60.9.
    /// </summary>
    private const float TownDrawDistance = 42;
    private const float BossSize = 1.45f;
    private const float LieutenantSize = 1.15f;

    /// <summary>
    /// Each pass of a loop has its own name and wardrobe, so the builders can run later and still
    /// get the right pair. Names must be unique across the four groups.
    /// </summary>
    public static void Register()
    {
        foreach (var (name, wardrobe) in Townsfolk.All)
            Assets.Register(Folder + name, () => Build(name, wardrobe, looksRandom: true));
        foreach (var (name, wardrobe) in Notables.Commoners)
            Assets.Register(Folder + name, () => Build(name, wardrobe));
        foreach (var (name, wardrobe) in Notables.Lieutenants)
            Assets.Register(Folder + name, () => Build(name, wardrobe, LieutenantSize));
        foreach (var (name, wardrobe) in Notables.Bosses)
            Assets.Register(Folder + name, () => Build(name, wardrobe, BossSize));
    }

    public static SceneObject Load(string name) => Assets.Require<SceneObject>(Folder + name);

    /// <summary>
    /// Size scales the model child, not the root, so the look volume, follow point and arrow keep
    /// the same measures for every rank. Shadow, agent radius and weight are multiplied by hand for
    /// that reason.
    /// </summary>
    private static SceneObject Build(string name, Wardrobe wardrobe, float size = 1, bool looksRandom = false)
    {
        var trainer = new SceneObject(name);
        var person = Person.Add(trainer, "Model", wardrobe, TownDrawDistance * size);
        person.Transform.LocalScale = new Vector3(size);
        person.randomCustomAtStart = looksRandom;

        trainer.Add(new BlobShadow { Radius = 0.55f * size, DrawDistance = TownDrawDistance * size });
        trainer.Add(
            new NavAgent
            {
                Speed = 1.8f,
                StoppingDistance = 1,
                Radius = Person.Girth * size,
                Weight = 2 * size,
            }
        );
        trainer.Add(new CharacterNavigation { rotationSpeed = 6 });
        trainer.Add(new CharacterAnimation { anim = person.animator });
        trainer.Add<NpcBattleAi>();
        AddSelection(trainer);

        var heel = trainer.AddChild("Monster follow point").Transform;
        // A starting place; StandsAside overwrites it each frame while the avatar and the
        // trainer's monster are both alive.
        heel.LocalPosition = new(1.9f, 0, 0.6f);
        heel.SceneObject.Add<StandsAside>();
        trainer.Add(
            new NpcController
            {
                monsterFollowPoint = heel,
                navmeshPoint = trainer.Transform,
                tutorialArrow = AddArrow(trainer),
            }
        );
        return trainer;
    }

    private static void AddSelection(SceneObject trainer)
    {
        var selectable = trainer.Add<Selectable>();
        trainer.Add(new MeshOutline { Width = 4, Enabled = false });
        trainer.Add<SelectionEffect>();

        // A child of its own can have its own layer and be switched off while the trainer stays
        // active. SelectableExtend leads a hit on it back to the trainer's Selectable.
        var volume = trainer.AddChild("Look volume");
        volume.Layer = PhysicsLayer.Selectable;
        volume.Add(new SelectableExtend { SelectableRef = selectable });
        volume.Add(
            new SphereCollider
            {
                Center = new(0, 0.8f, 0),
                Radius = LookRadius,
                IsTrigger = true,
            }
        );
        // A beaten trainer must not hide the next one from the ray.
        selectable.onForceDeselect.Bind(volume, static v => v.SetActive(false));
    }

    /// <summary>
    /// The canvas scale of 0.01 turns the 100 wide picture into one world unit and the bob of 30
    /// into 0.3. The clip finds the picture by the name "Pointer", so the two must agree.
    /// </summary>
    private static UiRect AddArrow(SceneObject trainer)
    {
        var arrow = trainer.AddUiChild("Tutorial arrow");
        arrow.Transform.LocalPosition = new(0, 2.55f, 0);
        arrow.Transform.LocalScale = new Vector3(0.01f);
        arrow.Add(new Canvas { Mode = CanvasMode.World, FacesCamera = true });
        arrow.Picture("Pointer", Icons.ArrowDown, Theme.Gold).Sized(100, 100);
        var bob = AnimationClip.Loop("Bob", 0.7f, p => p["Pointer"].Move(y: 30 * p.Bounce()));
        arrow.Add(new Animator { Graph = new("Arrow", new AnimationLayer().State(bob)) });
        return (UiRect)arrow.Transform;
    }
}
