/*
 * Registers the coin and the gem under their paths and builds the spots that hand them out. Pickup
 * assembles both kinds alike: a root on the ground with a shadow, a hovering model, a magnet
 * sensor and the item itself. The magnet carries the root to the avatar, and its end event calls
 * Collect, whose own event sets off the last glints. Register has to run before Coin, Gem or
 * AddGenerator is used, since those look the objects up by path.
 */
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The coin and the gem that fly to the avatar, and the spots in town where they grow back.</summary>
public static class Pickups
{
    private const string CoinPath = "Pickups/Coin";
    private const string GemPath = "Pickups/Gem";
    /// <summary>
    /// Leaves room below the model: the gem reaches 0.21 down and Twirl bobs it by 0.06, so its
    /// point stays 0.07 above the ground.
    /// </summary>
    private const float HoverHeight = 0.34f;
    private const float MagnetRadius = 1.8f;

    public static SceneObject Coin => Assets.Require<SceneObject>(CoinPath);
    public static SceneObject Gem => Assets.Require<SceneObject>(GemPath);

    public static void Register()
    {
        Assets.Register(
            CoinPath,
            () =>
                Pickup(
                    new ResourceItemCoin(),
                    Shape.Mesh("Coin", () => Treasure.Coin().Scaled(0.18f)),
                    Treasure.PaleGold
                )
        );
        Assets.Register(
            GemPath,
            () =>
                Pickup(
                    new ResourceItemGem(),
                    Shape.Mesh("Gem", () => Treasure.Gem(Treasure.Amethyst).Scaled(0.21f)),
                    Treasure.Amethyst
                )
        );
    }

    public static ResourceItemGenPoint AddGenerator(SceneObject parent, Vector3 position, bool isGem = false)
    {
        var point = parent.AddAt(isGem ? "Gem spot" : "Coin spot", position);
        // Gems are scarcer on both counts: a longer interval, and a chance of 0.6 where a coin's
        // is 1.
        return point.Add(
            new ResourceItemGenPoint
            {
                item = new() { resourceItem = isGem ? Gem : Coin, probability = isGem ? 0.6f : 1 },
                uiTimer = point.Add<UiTimer>(),
                interval = isGem ? 180 : 45,
            }
        );
    }

    private static SceneObject Pickup(ResourceItemBase item, Mesh mesh, Color glint)
    {
        var root = new SceneObject(mesh.Name);
        root.AddQuickScaling();
        root.Add(
            new BlobShadow
            {
                Radius = 0.15f,
                Color = Theme.Ink.WithAlpha(0.28f),
                GroundHeight = 0,
                DrawDistance = 20,
            }
        );

        // Only the model is raised and twirled; the root stays level on the ground, where the
        // shadow and the magnet need it.
        var model = root.AddAt("Model", Vectors.Up * HoverHeight);
        model.Add(new TrinketRenderer { Mesh = mesh, DrawDistance = 32 });
        // Twirl takes the model's position at its creation as the rest that it bobs about, so the
        // height has to be set before.
        model.Add<Twirl>();
        var glints = model.Sparkle(glint, radius: 0.3f).Always(0.7f);
        (glints.WorldSpace, glints.DrawDistance) = (true, 20);

        var sensor = root.AddAvatarSensor("Magnet", MagnetRadius);
        // Moves the root, so the shadow and sensor travel with the model. The hop rises to 0.9
        // halfway, at 0.225, and is back at 0 by 0.45.
        var magnet = sensor.SceneObject.Add(
            new MagnetToPlayer
            {
                triggerDetector = sensor,
                colliderRef = sensor.Require<SphereCollider>(),
                baseObject = root.Transform,
                moveCurveY = Hops.Of((0.45f, 0.9f)),
            }
        );
        (item.magnetToObject, item.startCooldown) = (magnet, 0.3f);
        // Added only once its magnet and cooldown are set, so that it never starts without them.
        root.Add(item);
        magnet._OnMagnetEnd.Bind(item, static pickup => pickup.Collect());
        item._OnCollect.Bind(glints, static emitter => emitter.Emit(2));
        // Ends the steady glints that Always began, leaving the two of the parting burst.
        item._OnCollect.Bind(glints, static emitter => emitter.Stop());
        return root;
    }
}
