using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;
using Platform;

namespace Content;

/// <summary>The one texture that holds every icon and skin; it is painted when a window first draws it.</summary>
internal static class UiAtlas
{
    private const int Width = 2048;

    // Just over what the icons and skins take, in either order of arrival: the driver holds every row. A multiple
    // of 64, so that the smaller levels that the interface is drawn from average the same pixels together.
    private const int Height = 2304;

    /// <summary>Clear pixels round each sprite, so that smaller mip levels do not mix neighbours.</summary>
    private const int Margin = 4;

    private static readonly ShelfPacker shelves = new(Width, Height);
    private static readonly List<Action<Painter, Bitmap>> jobs = [];
    private static readonly Texture texture = new("Interface", Width, Height, Paint) { Mipmaps = true };

    /// <summary>Reserves a sprite of a size in canvas units; <paramref name="border"/> is left, bottom, right, top.</summary>
    public static Sprite Add(string name, Vector2 size, float pixelsPerUnit, Vector4 border, Action<Painter> draw)
    {
        (int width, int height) = ((int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit));
        if (!shelves.TryPlace(width + 2 * Margin, height + 2 * Margin, out int x, out int y))
            throw new InvalidOperationException($"The interface atlas has no room for {name}.");
        jobs.Add(
            (painter, bitmap) =>
            {
                painter.Begin(width, height, pixelsPerUnit);
                draw(painter);
                painter.Finish();
                painter.CopyTo(bitmap, x + Margin, y + Margin);
            }
        );
        return new Sprite(name, texture, new Rect(x + Margin, y + Margin, width, height), border * pixelsPerUnit)
        {
            PixelsPerUnit = pixelsPerUnit,
        };
    }

    public static void PaintAhead() => texture.PaintAhead();

    private static Bitmap Paint()
    {
        // Sprites that no template has asked for yet must be in the picture too.
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Skin).TypeHandle);
        var bitmap = new Bitmap(Width, Height);
        using var painters = new ThreadLocal<Painter>(() => new Painter());
        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), job => job(painters.Value!, bitmap));
        return bitmap;
    }
}
