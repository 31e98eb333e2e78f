using Platform;

namespace Content;

/// <summary>On the customizer's camera: shows the avatar's body meanwhile, which the first-person mode keeps hidden.</summary>
public sealed class FittingMirror : Component
{
    public SceneObject body = null!;

    private bool wasShown;

    protected override void OnEnable()
    {
        wasShown = body.IsActive;
        body.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (!wasShown && body.IsAlive())
            body.SetActive(false);
    }
}
