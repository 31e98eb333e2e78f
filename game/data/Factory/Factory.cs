/*
 * Serves as the shared entry to packed resources, sounds and pickups through the single configured
 * instance. The nested classes create trainers, avatars and cities with the private helpers here,
 * which either clone a template under a parent or load a file from a folder by a wrapping index.
 */
using System;
using Morwen;
using Platform;
using Zorhaven;

namespace Kel;

/// <summary>Creates everything the game takes from its packed resources, and holds its sounds and pickups.</summary>
public partial class Factory : StaticConfig<Factory>
{
    [Authored]
    private SoundEffects soundEffects = new();

    [Authored]
    private DataFile? usernames = null;

    public Sprite? coinIcon;
    public Sprite? gemIcon;
    public SceneObject resourceItemCoinObj = null!;
    public SceneObject resourceItemGemObj = null!;

    public static SoundEffects Sounds => Instance.soundEffects;

    public static ResourceItemCoin ResourceItemCoin => Instance.resourceItemCoinObj.Require<ResourceItemCoin>();

    public static ResourceItemGem ResourceItemGem => Instance.resourceItemGemObj.Require<ResourceItemGem>();

    private static T CloneUnder<T>(T template, Transform parent)
        where T : Component => template.Clone<T>(parent, false, true)!;

    /// <summary>
    /// Sets the world rotation after parenting, so the clone faces as its parent does whatever
    /// rotation the template had.
    /// </summary>
    private static T CloneFacingWith<T>(T template, Transform parent)
        where T : Component
    {
        var clone = CloneUnder(template, parent);
        clone.Transform.Rotation = parent.Rotation;
        return clone;
    }

    private static T LoadCyclic<T>(string folder, int index)
        where T : class
    {
        var files = ResourceFiles.FindAll(folder, false);
        // The remainder wraps the index: with 5 files, 7 picks file 2. The index must not be
        // negative and the folder must not be empty, or the lookup throws.
        return Assets.Require<T>(files[index % files.Count].path);
    }

    /// <summary>Creates trainers.</summary>
    public static class NPCs
    {
        public static NpcController CreateNpc(NpcController template, Transform parent) =>
            CloneFacingWith(template, parent);
    }

    /// <summary>Creates the avatar.</summary>
    public static class Players
    {
        public static PlayerController CreatePlayer(int playerId, Transform parent) =>
            CloneUnder(LoadCyclic<PlayerController>("Players/", playerId), parent);
    }

    /// <summary>Loads the cities, whose ids start at 1 and repeat after the last.</summary>
    public static class Levels
    {
        public const string PATH = "CityContents/";

        /// <summary>
        /// City 1 becomes index 0, and with 5 cities id 6 becomes 5 and wraps to 0. The absolute
        /// value keeps ids below 1 from giving a negative index: id 0 picks index 1.
        /// </summary>
        public static CityContent GetCityContentById(int id) => LoadCyclic<CityContent>(PATH, Math.Abs(id - 1));
    }

    /// <summary>Draws made-up user names.</summary>
    public static class Names
    {
        private static string[] usernames = [];

        public static string GetRandomUserName()
        {
            // The text is split at the first call and kept. If it yields no names, the array stays
            // empty and the next call tries again.
            if (usernames.Length == 0)
                usernames = (Instance.usernames?.Text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return usernames.RandomOne("Rook_1985")!;
        }
    }
}
