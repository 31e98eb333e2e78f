using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Makes the camp's door solid for as long as it will not open, which is until the first battle has been fought.</summary>
internal sealed class GateBar : Component
{
    private static bool IsNeeded => Profile.BattleResults.Count == 0;

    public void Setup() => SceneObject.SetActive(IsNeeded);

    protected override void OnFrame()
    {
        if (IsNeeded)
            return;
        SceneObject.SetActive(false);
        Playground.Environment.BuildNavigationMesh();
    }
}
