using Platform;

namespace Content;

/// <summary>On the customizer's camera: shows the avatar's body, even in first person, and without its outline.</summary>
public sealed class FittingMirror : Component
{
    public SceneObject body = null!;

    private bool wasShown;
    private bool wasOutlined;

    protected override void OnEnable()
    {
        (wasShown, wasOutlined) = (body.IsActive, body.Require<MeshOutline>().Enabled);
        Show(true, outlined: false);
    }

    protected override void OnDisable()
    {
        if (body.IsAlive())
            Show(wasShown, wasOutlined);
    }

    private void Show(bool shown, bool outlined)
    {
        body.SetActive(shown);
        body.Get<MeshOutline>()?.Enabled = outlined;
    }
}
