/*
 * Builds the coin and gem counters and the toasts for amounts gained. Wallet can be called for
 * each view and makes new presenters every time, while AddToasts puts one pair on a canvas. Both
 * lay out by slot, 0 for coins and 1 for gems, and the generic helpers differ just in the
 * component they attach.
 */
using System.Numerics;
using Infrastructure.Mono;
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The coin and gem balances, and the toasts that count what has just been picked up.</summary>
public static class Counters
{
    private const float Width = 180;
    /// <summary>
    /// The distance between slots: a width of 180 and a gap of 32. The second counter starts at 16
    /// + 212 = 228 and ends at 408, inside the wallet's 430.
    /// </summary>
    private const float Pitch = 212;

    /// <summary>Both counters in the top left corner. Each view has its own, so that they lie above its dimmer.</summary>
    public static UiRect Wallet(this SceneEntity parent)
    {
        UiRect wallet = parent.Group("Wallet").Sized(430, 60).Dock(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        AddCounter<UiCoinsPresenter>(wallet, 0, "Coins", Icons.Coin, "Sounds/coinCount");
        AddCounter<UiGemsPresenter>(wallet, 1, "Gems", Icons.Gem, "Sounds/gemCount");
        return wallet;
    }

    internal static void AddToasts(SceneObject canvas)
    {
        UiRect row = canvas.Group("Toasts").Sized(430, 48).Dock(Anchor.TopLeft, Theme.Margin, Theme.Margin + 58);
        AddToast<UiCoinCountToast>(row, 0, Theme.Lemon);
        AddToast<UiGemCountToast>(row, 1, Theme.Violet.Lighter(0.6f));
    }

    private static void AddCounter<T>(UiRect wallet, int slot, string name, Sprite sprite, string soundPath)
        where T : UiResourcePresenter<T>, new()
    {
        Image plate = wallet.Plate(name).Sized(Width, 46).Dock(Anchor.Left, 16 + slot * Pitch);
        Label amount = plate.Counter(sprite);
        // The icon is a child that Counter creates, so this lookup has to follow that call and
        // depends on the name "Icon".
        Image icon = plate.Transform.Find("Icon")!.Require<Image>();
        // AddFlight runs last in the initializer, which places the flying icons after the plate's
        // own icon and text, and so in front of them.
        plate.SceneObject.Add(
            new T
            {
                text = amount,
                icon = icon,
                textShakeRange = new Vector2(0.04f, 0.12f),
                iconShakeRange = new Vector2(0.1f, 0.14f),
                startLifetime = new MinMaxCurve(0.6f, 1),
                startSpeed = new MinMaxCurve(160, 380),
                particleSound = Assets.Require<SoundClip>(soundPath),
                finishedSound = Assets.Require<SoundClip>("Sounds/countDone"),
                particleRenderer = AddFlight(plate, sprite),
            }
        );
    }

    /// <summary>
    /// The two curves cross over: a particle's own speed fades from 1 to 0 while the pull of its
    /// destination grows from 0 to 1. It therefore bursts outward first and then homes in. Pointer
    /// blocking is off so that the particles do not catch presses.
    /// </summary>
    private static UiParticleRenderer AddFlight(Image plate, Sprite sprite) =>
        plate
            .Group("Flight")
            .At(Anchor.Left, 14, 0)
            .SceneObject.Add(
                new UiParticleRenderer
                {
                    sprite = sprite,
                    spriteSize = new Vector2(24),
                    sizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1.15f), (1, 0.85f)),
                    velocityOverLife = Curve.Linear(0, 1, 1, 0),
                    destinationFactor = Curve.Linear(0, 0, 1, 1),
                    BlocksPointer = false,
                }
            );

    private static void AddToast<T>(UiRect row, int slot, Color color)
        where T : UiCountToastBase, new()
    {
        // Starts 16 further right than the counter in the same slot; the second toast spans 244 to
        // 424.
        UiRect toast = row.Group(typeof(T).Name).Sized(Width, 48).Dock(Anchor.Left, 32 + slot * Pitch);
        // The text is a format with two places, left for the toast component to fill.
        Label count = toast.Headline("{0}{1}", 38).Stretch().Tinted(color).Animated(Transition.Pop);
        toast.SceneObject.Add(new T { countUi = count, defaultHideDelay = 1.4f });
    }
}
