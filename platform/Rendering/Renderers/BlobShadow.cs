using System;
using System.Numerics;

namespace Platform;

/// <summary>A soft round shadow on the level ground under its object.</summary>
public sealed class BlobShadow : Renderer
{
    // Clear of paving that lies a little above the ground that actors walk on.
    private const float Lift = 0.05f;

    private static readonly Texture Blob = new(
        "Blob shadow",
        () =>
            Bitmap.Paint(
                64,
                64,
                uv =>
                    Color.White.WithAlpha(
                        Maths.SmoothStep(1, 0, (Vector2.Distance(uv, new Vector2(0.5f)) - 0.3f) / 0.19f)
                    )
            )
    );

    /// <summary>Grows with the object's scale.</summary>
    public float Radius { get; set; } = 0.6f;
    public Color Color { get; set; } = new(0.08f, 0.12f, 0.28f, 0.45f);

    /// <summary>For things that fly or bounce, the height at which the shadow stays; otherwise it is at the object.</summary>
    public float? GroundHeight { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var position = Transform.Position;
            var width = 2 * Radius * MathF.Abs(Transform.WorldScale.X);
            return Bounds.Around(position.WithY((GroundHeight ?? position.Y) + Lift), new Vector3(width, 0, width));
        }
    }

    internal override void Submit(CameraPass pass)
    {
        var bounds = Bounds;
        var radius = bounds.Size.X / 2;
        pass.Backdrop.Add(
            bounds.Center,
            Vectors.Right * radius,
            Vectors.Forward * radius,
            Blob,
            new Rect(0, 0, 1, 1),
            Color
        );
    }
}
