using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using Platform;

namespace Content;

/// <summary>Everything that makes the platform run Zorhaven: its code, its resources and its scene.</summary>
public static class GameContent
{
    public static GameDefinition Definition { get; } = new(Assembly.Load("Zorhaven.Game"), Register, BuildScene);

    /// <summary>Makes every resource loadable by its path. Nothing is built until it is first loaded.</summary>
    public static void Register()
    {
        Assets.RegisterFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
        ResourceIndex.Register();
        Shaders.Register();
        ConfirmTemplate.Register();
        ConsoleTemplate.Register();
        Sounds.Register();
        Bestiary.Register();
        Props.Register();
        WindowIcon.Register();
        PublisherCards.Register();
        ServicePopups.Register();
        Menus.Register();
        Interface.Register();
        AvatarTemplate.Register();
        Trainers.Register();
    }

    /// <summary>The pictures that the title shows.</summary>
    public static IEnumerable<Texture> TitlePictures =>
        [UiAtlas.Interface.Texture, UiAtlas.Title.Texture, Landscape.Picture.Texture];

    /// <summary>Starts painting the pictures that the title shows, on spare cores, while the window opens.</summary>
    public static void PaintAhead()
    {
        foreach (var picture in TitlePictures)
            picture.PaintAhead();
    }

    /// <summary>
    /// Starts recording the town's tune on a spare core. It is the longest clip, and made while the process is still
    /// small, its floats never stand on top of the town's models; the town plays it a second or two into the start.
    /// </summary>
    public static void RecordAhead() => TownTune.RecordAhead();

    private static SceneObject BuildScene() => TownScene.Build();
}
