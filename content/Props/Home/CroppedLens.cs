using System;
using Platform;

namespace Content;

/// <summary>
/// On a camera whose target may be cut down to the middle rows of a taller picture, narrows the view to match, so
/// that what it shows keeps its size and place.
/// </summary>
public sealed class CroppedLens : Component
{
    /// <summary>The camera's view over the whole height.</summary>
    public float fieldOfView;

    /// <summary>The whole height, in rows of the target.</summary>
    public int height;

    protected override void OnAboutToRender(Camera camera)
    {
        var slope = MathF.Tan(fieldOfView / 2 * Maths.Deg2Rad) * camera.PixelSize.Y / height;
        camera.FieldOfView = 2 * MathF.Atan(slope) / Maths.Deg2Rad;
    }
}
