using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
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

    // Just over what the icons and skins take: the driver holds every row. A multiple of 64, so that the smaller
    // levels that the interface is drawn from average the same pixels together.
    private const int Height = 1984;

    /// <summary>Clear pixels round each sprite, so that smaller mip levels do not mix neighbours.</summary>
    private const int Margin = 4;

    private static readonly List<Piece> pieces = [];
    private static readonly Texture texture = new("Interface", Width, Height, Paint) { Mipmaps = true };
    private static bool isLaidOut;

    /// <summary>Reserves a sprite of a size in canvas units; <paramref name="border"/> is left, bottom, right, top.</summary>
    public static Sprite Add(string name, Vector2 size, float pixelsPerUnit, Vector4 border, Action<Painter> draw)
    {
        var piece = new Piece(name, (int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit), pixelsPerUnit, draw);
        lock (pieces)
        {
            if (isLaidOut)
                throw new InvalidOperationException($"The interface atlas was laid out before {name} came.");
            pieces.Add(piece);
        }
        return new Sprite(name, texture, () => LaidOut(piece), border * pixelsPerUnit)
        {
            PixelsPerUnit = pixelsPerUnit,
        };
    }

    public static void PaintAhead() => texture.PaintAhead();

    private static Rect LaidOut(Piece piece)
    {
        LayOut();
        return new Rect(piece.X, piece.Y, piece.Width, piece.Height);
    }

    /// <summary>Places every sprite, the largest first, once the two that make them have all been made.</summary>
    private static void LayOut()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Skin).TypeHandle);
        lock (pieces)
        {
            if (isLaidOut)
                return;
            var packer = new SkylinePacker(Width, Height);
            foreach (
                var piece in pieces
                    .OrderByDescending(piece => piece.Width * piece.Height)
                    .ThenByDescending(piece => piece.Height)
            )
            {
                if (!packer.TryPlace(piece.Width + 2 * Margin, piece.Height + 2 * Margin, out int x, out int y))
                    throw new InvalidOperationException($"The interface atlas has no room for {piece.Name}.");
                (piece.X, piece.Y) = (x + Margin, y + Margin);
            }
            isLaidOut = true;
        }
    }

    private static Bitmap Paint()
    {
        // Sprites that no template has asked for yet must be in the picture too.
        LayOut();
        var bitmap = new Bitmap(Width, Height);
        using var painters = new ThreadLocal<Painter>(() => new Painter());
        Parallel.ForEach(
            Partitioner.Create(pieces, loadBalance: true),
            piece => piece.PaintInto(painters.Value!, bitmap)
        );
        return bitmap;
    }

    private sealed class Piece(string name, int width, int height, float pixelsPerUnit, Action<Painter> draw)
    {
        public string Name => name;
        public int Width => width;
        public int Height => height;
        public int X { get; set; }
        public int Y { get; set; }

        public void PaintInto(Painter painter, Bitmap bitmap)
        {
            painter.Begin(width, height, pixelsPerUnit);
            draw(painter);
            painter.Finish();
            painter.CopyTo(bitmap, X, Y);
        }
    }
}
