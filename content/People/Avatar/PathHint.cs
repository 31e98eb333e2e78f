/*
 * Sets up a flat, textured line that follows the agent's path from the avatar to its goal.
 * ShowAgentPath redraws the line every 0.1 seconds, and in between LineAnchor keeps its first
 * point on the raised Start object. Add leaves the hint inactive, so it must be activated before
 * anything shows.
 */
using System;
using System.Numerics;
using Halcen;
using Platform;

namespace Content;

/// <summary>The trail of blue arrowheads that flows along the ground toward the player's goal.</summary>
public static class PathHint
{
    private const float Height = 0.09f;

    private static readonly Material Arrowheads = new("Path hint", Shader.Transparent)
    {
        Texture = new Texture("Path hint", () => Bitmap.Paint(96, 96, ColorAt)) { Repeats = true, Mipmaps = true },
    };

    public static void Add(SceneObject avatar)
    {
        var hint = avatar.AddChild("Path hint");
        var start = hint.AddChild("Start").Transform;
        start.LocalPosition = Vectors.Up * Height;
        var line = hint.Add(
            new LineRenderer
            {
                SharedMaterial = Arrowheads,
                LiesFlat = true,
                Width = 1.3f,
                TileLength = 1.35f,
            }
        );
        hint.Add(new MaterialUVOffset { speedU = -1.3f });
        start.SceneObject.Add(new LineAnchor { line = line });
        hint.Add(
            new ShowAgentPath
            {
                startPoint = start,
                lineRenderer = line,
                offset = start.LocalPosition,
                updateDelay = 0.1f,
            }
        );
        hint.SetActive(false);
    }

    private static Color ColorAt(Vector2 uv)
    {
        // Folding V about the middle lets one stroke, from (0.66, 0) to (0.34, 0.3), draw both
        // wings. The colour is the blue fill up to a distance of 0.105, white from 0.12, and fades
        // out between 0.15 and 0.165. The stroke thus ends at 0.465 from the middle, inside the
        // tile's edge at 0.5.
        var point = new Vector2(uv.X, MathF.Abs(uv.Y - 0.5f));
        var (tip, wing) = (new Vector2(0.66f, 0), new Vector2(-0.32f, 0.3f));
        float along = Maths.Clamp01(Vector2.Dot(point - tip, wing) / wing.LengthSquared());
        float distance = Vector2.Distance(point, tip + wing * along);
        var fill = Color.Lerp(Theme.Blue, Dyes.Denim, along * 0.7f);
        return Color
            .Lerp(fill, Color.White, Maths.InverseLerp(0.105f, 0.12f, distance))
            .WithAlpha(Maths.InverseLerp(0.165f, 0.15f, distance));
    }
}
