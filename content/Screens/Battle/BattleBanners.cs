using System.Numerics;
using Morwen;
using Platform;

namespace Content;

/// <summary>The slanted doors that shut over the cut into the arena, and again over the cut back to town.</summary>
internal static class BattleBanners
{
    private const float Slant = -12;
    private const float DoorSize = 2400;

    /// <summary>In the transition's units: far enough to leave the widest window.</summary>
    private const float DoorTravel = 3.2f;

    // The doors slam the last stretch and spring the first, so that no frame shows a sliver of the scene between them.
    private const float Slam = 0.95f;

    private static readonly Curve shutting = new(
        new CurveKey(0, 0, 0, 7),
        new CurveKey(0.28f, Slam, 0.8f, float.PositiveInfinity),
        new CurveKey(0.2801f, 1)
    );
    private static readonly Curve opening = new(
        new CurveKey(0, 0, 0, float.PositiveInfinity),
        new CurveKey(0.0001f, 1 - Slam),
        new CurveKey(0.55f, 1, 4)
    );

    public static void Add(SceneObject canvas)
    {
        SceneObject root = canvas.Group("BattleBanners").Stretch().SceneObject;
        UiShowHideWithDelay versus = AddDoors(root, "Versus", Theme.Blue, Theme.Red);
        var own = AddContender(versus, "Player", -330, Transition.Left);
        var rival = AddContender(versus, "Opponent", 330, Transition.Right);
        UiRect badge = versus.Group("Badge").Animated(Transition.Pop, 0.3f);
        badge.Picture("Glow", Skin.Glow, Theme.Lemon).Sized(420);
        badge.Headline("VS", 170).Sized(320, 230).Tilted(8).Tinted(Theme.Gold).Pulsing(0.08f, 0.6f);

        UiShowHideWithDelay homeward = AddDoors(root, "Homeward", Theme.Blue, Theme.Blue);
        UiRect sign = homeward.Group("Sign").Animated(Transition.Pop, 0.15f);
        sign.Sunburst(620, Color.White.WithAlpha(0.6f)).At(0, 50);
        sign.Icon(Icons.Home, 170).At(0, 70);
        sign.Headline("Back to town", 72).At(0, -70);

        // Each banner is shut when its cut comes: 1 s after the versus call, 2 s after the homeward one.
        root.Add(
            new UiIntroBattlePanel
            {
                startPanel = versus,
                startHideDelay = 1.8f,
                playerMonsterImage = own.Portrait,
                playerMonsterNameText = own.Name,
                playerMonsterLevelText = own.Level,
                opponentMonsterImage = rival.Portrait,
                opponentMonsterNameText = rival.Name,
                opponentMonsterLevelText = rival.Level,
                endPanel = homeward,
                endShowDelay = 1.5f,
                endHideDelay = 2.4f,
            }
        );
    }

    private static UiShowHideWithDelay AddDoors(SceneObject root, string name, Color left, Color right)
    {
        UiRect banner = root.Group(name).Stretch();
        UiRect frame = banner.Group("Doors").Sized(0).Tilted(Slant);
        AddDoor(frame, -1, left);
        AddDoor(frame, 1, right);
        return banner.SceneObject.Add(new UiShowHideWithDelay { autoAction = UiShowHideWithDelay.ShowHideAction.None });
    }

    private static void AddDoor(UiRect frame, float side, Color color)
    {
        Image door = frame.Picture("Door", null, color.Darker(0.2f)).Sized(DoorSize).At(side * DoorSize / 2, 0);
        door.BlocksPointer = true;
        Anchor edge = side < 0 ? Anchor.Right : Anchor.Left;
        // A sprite's edges stay smooth at a slant, and the last one overhangs the door's own.
        door.Picture("Stripe", Skin.Rounded, color).Sized(70, DoorSize).Dock(edge);
        door.Picture("Edge", Skin.Rounded, color.Lighter(0.8f)).Sized(20, DoorSize).Dock(edge, -10);
        var outward = new Vector3(side * DoorTravel, 0, 0);
        door.SceneObject.Add(
            new UiShowHide
            {
                startConfig =
                {
                    direction = -outward,
                    alpha = 1,
                    curve = shutting,
                },
                hideConfig =
                {
                    direction = outward,
                    alpha = 1,
                    curve = opening,
                },
            }
        );
    }

    private static (Image Portrait, Label Name, Label Level) AddContender(
        SceneEntity banner,
        string name,
        float x,
        Transition entrance
    )
    {
        UiRect card = banner.Group(name).At(x, 0).Animated(entrance, 0.12f);
        card.Sunburst(640, Color.White.WithAlpha(0.7f)).At(0, 70);
        return (
            card.Icon(Icons.Monster, 360, "Portrait").At(0, 70).Mirrored(x > 0),
            card.Headline("{0}", 68, "Name").Sized(460, 90).At(0, -150),
            card.Plate("Level").Sized(200, 54).At(0, -226).Counter(Icons.Star, "Level {0}")
        );
    }
}
