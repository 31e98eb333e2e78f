using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;
using static Zorhaven.ResourceBox;

namespace Content;

public static partial class Boxes
{
    private const float ReachRadius = 2.2f;
    private const float SignUnitsPerPixel = 0.01f;

    /// <summary>A free crate, a wooden chest after an interstitial, or a rich blue one for a rewarded advertisement.</summary>
    public static ResourceBox AddTownBox(SceneObject parent, AdType kind, Vector3 position, float yaw = 0)
    {
        var (mesh, coins, gemChance, gems, seconds) = kind switch
        {
            AdType.None => (BoxModels.Crate, new IntRange(8, 14), 0.15f, new IntRange(1, 2), 90),
            // Always the same, because its offer of a second helping names the size of the first.
            AdType.Interstitial => (BoxModels.Wooden, new IntRange(22, 23), 0, new IntRange(0, 1), 150),
            _ => (BoxModels.Blue, new IntRange(45, 61), 1, new IntRange(2, 5), 240),
        };
        var root = parent.AddAt(mesh.Name, position, yaw);

        var box = AddBox(root, mesh, 1.15f);
        (box.boxAdType, box.interval, box.openDelay) = (kind, seconds, 0.35f);
        box.showMoreCoinDialog = kind == AdType.Interstitial;
        box.randomResourceItems =
        [
            new()
            {
                item = Pickups.Coin,
                probability = 1,
                count = coins,
            },
            new()
            {
                item = Pickups.Gem,
                probability = gemChance,
                count = gems,
            },
        ];
        box.onSetup.Bind(box, static b => b.Show());
        AddSelection(box);
        AddSign(box);
        return box;
    }

    /// <summary>The box is offered to an avatar that looks its way or stands beside it, until it is opened.</summary>
    private static void AddSelection(ResourceBox box)
    {
        var target = box.SceneObject.AddChild("Selection");
        target.Layer = PhysicsLayer.Selectable;
        box.resourceBoxCollider = target.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vectors.Up * 1.5f,
                Size = new Vector3(1.8f, 3, 1.8f),
            }
        );
        box.selectable = target.Add(
            new Selectable { getComponentMethod = Selectable.GetComponentType.GetInParent, selectionDistance = 4.5f }
        );
        target.Add(
            new MeshOutline
            {
                Enabled = false,
                Color = Color.White,
                RendererParent = box.Transform,
            }
        );
        target.Add<SelectionEffect>();

        // The avatar hides a box straight ahead, but not the ripples round it.
        var ripples = target.Ring(Color.White, 1.9f);
        (ripples.Loop, ripples.Duration, ripples.Lifetime) = (true, 0.55f, 1.1f);
        box.selectable.onSelect.Bind(ripples, static r => r.Play());
        box.selectable.onDeselect.Bind(ripples, static r => r.Stop());

        box.triggerDetector = box.SceneObject.AddAvatarSensor("Reach", ReachRadius);
        box.useTriggerToSelect = true;
        box.onOpen.Bind(box.selectable, static selectable => selectable.IsActive = false);
    }

    /// <summary>The countdown to the refill and, on a rewarded box, the badge that tells its price.</summary>
    private static void AddSign(ResourceBox box)
    {
        var sign = box.SceneObject.AddUiChild("Sign").Sized(160, 80);
        sign.Add(new Canvas { Mode = CanvasMode.World, FacesCamera = true });
        sign.Transform.LocalPosition = Vectors.Up * 2.3f;
        sign.Transform.LocalScale = new Vector3(SignUnitsPerPixel);

        var plate = sign.Plate("Countdown").Sized(150, 48).Animated(Transition.Pop);
        plate.Icon(Icons.Clock, 60).At(Anchor.Left, 12);
        var time = plate.Headline("00:00", 32).Stretch(44, 0, 10, 0);
        box.uiTimer = plate.SceneObject.Add(new UiTimer { timerText = time });

        if (box.boxAdType == AdType.Rewarded)
            box.Require<BoxShow>().badge = sign.Icon(Icons.Video, 84, "Badge").At(0, -45).SceneObject;
    }
}
