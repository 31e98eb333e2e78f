using Platform;

namespace Content;

/// <summary>Everything in the town that is only looked at and walked round.</summary>
internal static class TownScenery
{
    public static void Add(SceneObject environment)
    {
        var site = new Site(environment.AddChild("Scenery"));
        Terrain.Add(site);
        Streets.Add(site);
        HomeGarden.Add(site);
        Plaza.Add(site);
        Market.Add(site);
        Arena.Add(site);
        Camp.Add(site);
        Park.Add(site);
        Farmland.Add(site);
        Grove.Add(site);
        Skies.Add(site);
        Treasures.Reserve(site);

        // Last, since it fills whatever ground the districts have left.
        Greenery.Add(site);
    }
}
