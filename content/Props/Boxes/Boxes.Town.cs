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
            AdType.None => (BoxModels.Crate, new IntRange(8, 14), 0.1f, new IntRange(1, 2), 90),
            AdType.Interstitial => (BoxModels.Wooden, new IntRange(16, 26), 0.35f, new IntRange(1, 2), 150),
            _ => (BoxModels.Blue, new IntRange(45, 61), 1, new IntRange(2, 5), 240),
        };
        var root = parent.AddAt(mesh.Name, position, yaw);
        root.AddObstacle(Footprint());

        var box = AddBox(root, mesh, 1);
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

    private static BoxCollider Footprint() =>
        new() { Center = Vectors.Up * 0.5f, Size = new Vector3(BoxModels.Width, 1, BoxModels.Depth) };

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

        box.triggerDetector = box.SceneObject.AddAvatarSensor("Reach", ReachRadius);
        box.useTriggerToSelect = true;
        box.onOpen.Bind(box.selectable, static selectable => selectable.IsActive = false);
    }

    /// <summary>The countdown to the refill and, on a rewarded box, the badge that tells its price.</summary>
    private static void AddSign(ResourceBox box)
    {
        var sign = box.SceneObject.AddUiChild("Sign").Sized(160, 80);
        sign.Add(new Canvas { Mode = CanvasMode.World, FacesCamera = true });
        sign.Transform.LocalPosition = Vectors.Up * 2.05f;
        sign.Transform.LocalScale = new Vector3(SignUnitsPerPixel);

        var plate = sign.Plate("Countdown").Sized(150, 48).Animated(Transition.Pop);
        plate.Icon(Icons.Clock, 60).At(Anchor.Left, 12);
        var time = plate.Headline("00:00", 32).Stretch(44, 0, 10, 0);
        box.uiTimer = plate.SceneObject.Add(new UiTimer { timerText = time });

        if (box.boxAdType == AdType.Rewarded)
            box.Require<BoxShow>().badge = sign.Icon(Icons.Video, 64, "Badge").At(0, -40).SceneObject;
    }
}
