/*
 * Brings the scene's sections to life in two steps and bakes the surface that characters walk on.
 * Initialize finds the sections, initializes them and bakes; Setup then sets them up, and
 * SetupAfterBattle repeats part of that after a battle. Sections missing from the scene are
 * skipped in the first two. The non-null properties do not check for them, so their users need the
 * section to be there.
 */
using Platform;

namespace Zorhaven;

/// <summary>The scene's environment: holds the five sections and bakes the walkable surface.</summary>
public class EnvironmentController : Component
{
    public ExploreSection? exploreSection;
    public BattleSectionCampaign? battleSectionCampaign;
    public BattleSectionBossCamp? battleSectionBossCamp;
    public HomeSection? homeSection;
    public ShopSection? shopSection;
    public WalkSurface? navigationSurface;
    public EventList onInitialize = new();
    public EventList onSetup = new();

    public ExploreSection ExploreSection => exploreSection!;
    public BattleSectionCampaign BattleSectionCampaign => battleSectionCampaign!;
    public BattleSectionBossCamp BattleSectionBossCamp => battleSectionBossCamp!;
    public HomeSection HomeSection => homeSection!;
    public ShopSection? ShopSection => shopSection;
    public WalkSurface NavigationSurface => navigationSurface!;

    protected override void OnAuthored() => AutoFillReferences();

    public EnvironmentController Initialize()
    {
        // Has to come first, because the calls below skip a section whose reference is still
        // empty.
        AutoFillReferences();
        exploreSection?.Initialize();
        homeSection?.Initialize();
        shopSection?.Initialize();
        battleSectionCampaign?.Initialize();
        battleSectionBossCamp?.Initialize();
        // Baked after the sections have initialized, so the surface reflects the scene as they
        // leave it, and before listeners are told.
        BuildNavigationMesh();
        onInitialize.Invoke();
        return this;
    }

    public void Setup()
    {
        exploreSection?.Setup();
        shopSection?.Setup();
        homeSection?.Setup();
        battleSectionCampaign?.Setup();
        battleSectionBossCamp?.Setup();
        onSetup.Invoke();
    }

    public void SetupAfterBattle()
    {
        // Starts a routine that brings trainers in over several frames, so they are not all
        // present when this method returns. The town and home must exist here, while the shop may
        // be missing.
        ExploreSection.SetupNpcs();
        ExploreSection.SetupBattleChsests();
        HomeSection.SetupStages();
        shopSection?.Setup();
    }

    /// <summary>
    /// Fills just the empty references, so those assigned by hand are kept and repeated calls are
    /// harmless. Sections may be inactive children, but the walk surface must be on this very
    /// object.
    /// </summary>
    public void AutoFillReferences()
    {
        exploreSection ??= GetInChildren<ExploreSection>(includeInactive: true);
        battleSectionCampaign ??= GetInChildren<BattleSectionCampaign>(includeInactive: true);
        battleSectionBossCamp ??= GetInChildren<BattleSectionBossCamp>(includeInactive: true);
        homeSection ??= GetInChildren<HomeSection>(includeInactive: true);
        shopSection ??= GetInChildren<ShopSection>(includeInactive: true);
        navigationSurface ??= Get<WalkSurface>();
    }

    public void BuildNavigationMesh()
    {
        // A convex collider is a hull that closes over hollows and openings. The bake therefore
        // runs between the two calls, while the colliders follow their meshes.
        TurnConvexOffForMeshRenderers();
        NavigationSurface.Bake();
        TurnConvexOnForMeshRenderers();
    }

    public void TurnConvexOffForMeshRenderers() => SetConvex(false);

    public void TurnConvexOnForMeshRenderers() => SetConvex(true);

    private void SetConvex(bool convex)
    {
        // Sets the colliders below this object to one value without remembering the old one, so
        // after a bake they are all convex, whatever they were before.
        foreach (var collider in GetAllInChildren<MeshCollider>())
            collider.Convex = convex;
    }
}
