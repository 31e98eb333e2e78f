using Platform;

namespace Content;

/// <summary>Everything in the town that is only looked at and walked round.</summary>
internal static class TownScenery
{
    public static void Add(SceneObject environment)
    {
        var site = new Site(environment.AddChild("Scenery"));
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
        TreasureMap.Reserve(site);

        // The greenery fills whatever the districts have left, and the ground is drawn after the lanes that hide it.
        Greenery.Add(site);
        Terrain.Add(site);
    }
}
