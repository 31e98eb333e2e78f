/*
 * Gathers the city's paths, boxes, item points and chests from its child objects and then sets
 * them up a little at a time. Initialize fills the lists, inactive children included, and has to
 * run before Setup, because the setup routines walk those same lists. Setup returns while its
 * routines are still waiting, so a caller must not expect a box or chest to be ready straight
 * afterwards.
 */
using System;
using System.Collections.Generic;
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>The open city with its paths, boxes, pickups, guarded chests and walking trainers.</summary>
public partial class ExploreSection : GameSectionBase
{
    public List<NavigationPath> NavigationPaths { get; private set; } = [];
    public List<NpcController> Npcs { get; } = [];
    public List<ResourceBox> ResourceBoxes { get; private set; } = [];
    public List<ResourceItemGenPoint> ResourceItemsGenerators { get; private set; } = [];
    public List<ChestBattle> BattleChsests { get; private set; } = [];

    public CityContent Content => PlayInfo.content.CityContent;

    public override GameSectionBase Initialize()
    {
        base.Initialize();
        NavigationPaths = GetAllInChildren<NavigationPath>(includeInactive: true);
        ResourceBoxes = GetAllInChildren<ResourceBox>(includeInactive: true);
        foreach (var box in ResourceBoxes)
        {
            box.Initialize();
            box.Origin = "box";
        }
        ResourceItemsGenerators = GetAllInChildren<ResourceItemGenPoint>(includeInactive: true);
        BattleChsests = GetAllInChildren<ChestBattle>(includeInactive: true);
        return this;
    }

    public override GameSectionBase Setup()
    {
        base.Setup();
        SetupNpcs();
        SetupResourceBoxes();
        SetupResourceItemsGenerators();
        SetupBattleChsests();
        return this;
    }

    public void SetupResourceBoxes() => StartRoutine(OnePerFrame(ResourceBoxes, static box => box.Setup()));

    public void SetupResourceItemsGenerators() =>
        StartRoutine(OnePerFrame(ResourceItemsGenerators, static point => point.Setup()));

    public void SetupBattleChsests() => StartRoutine(OnePerFrame(BattleChsests, static chest => chest.Setup()));

    /// <summary>
    /// Waits before each element, so three boxes are spread over three frame ends. The count is
    /// read again on each pass, so an element added meanwhile is still reached, but a new list
    /// assigned to the property is not.
    /// </summary>
    private static IEnumerator<Wait> OnePerFrame<T>(List<T> elements, Action<T> setup)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            yield return Wait.EndOfFrame;
            setup(elements[i]);
        }
    }
}
