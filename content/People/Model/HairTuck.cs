using System.Numerics;
using Platform;

namespace Content;

/// <summary>On a hat: tucks spikes and buns into the head for as long as any hat is worn.</summary>
public sealed class HairTuck : Component
{
    private const float TuckedScale = 0.4f;

    public Transform crest = null!;
    public Transform hats = null!;

    protected override void OnEnable() => Tuck();

    protected override void OnDisable() => Tuck();

    // The next hat may have been put on before this one comes off.
    private void Tuck()
    {
        bool isCovered = hats.GetInChildren<HairTuck>() is { SceneObject.IsActive: true };
        crest.LocalScale = new Vector3(isCovered ? TuckedScale : 1);
    }
}
