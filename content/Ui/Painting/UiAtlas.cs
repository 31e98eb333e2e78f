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

/// <summary>A texture that holds many icons and skins; it is painted when a window first draws it.</summary>
internal sealed class UiAtlas
{
    /// <summary>Clear pixels round each sprite, so that smaller mip levels do not mix neighbours.</summary>
    private const int Margin = 4;

    // Each just over what its sprites take: the driver holds every row. Sides that are multiples of 64, so that the
    // smaller levels that the interface is drawn from average the same pixels together.

    /// <summary>Every icon and skin that play shows.</summary>
    public static readonly UiAtlas Interface = new("Interface", 2048, 1600, isSeldomShown: false);

    /// <summary>The letters of the game's name: only the title shows them, so the window gives them back after it.</summary>
    public static readonly UiAtlas Title = new("Title", 1152, 576, isSeldomShown: true);

    private readonly List<Piece> pieces = [];
    private readonly Texture texture;
    private bool isLaidOut;

    private UiAtlas(string name, int width, int height, bool isSeldomShown) =>
        texture = new Texture(name, width, height, Paint) { Mipmaps = true, IsSeldomShown = isSeldomShown };

    /// <summary>Reserves a sprite of a size in canvas units; <paramref name="border"/> is left, bottom, right, top.</summary>
    public Sprite Add(string name, Vector2 size, float pixelsPerUnit, Vector4 border, Action<Painter> draw)
    {
        var piece = new Piece(name, (int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit), pixelsPerUnit, draw);
        lock (pieces)
        {
            if (isLaidOut)
                throw new InvalidOperationException($"The {texture.Name} atlas was laid out before {name} came.");
            pieces.Add(piece);
        }
        return new Sprite(name, texture, () => LaidOut(piece), border * pixelsPerUnit)
        {
            PixelsPerUnit = pixelsPerUnit,
        };
    }

    public Texture Texture => texture;

    private Rect LaidOut(Piece piece)
    {
        LayOut();
        return new Rect(piece.X, piece.Y, piece.Width, piece.Height);
    }

    /// <summary>Places every sprite, the largest first, once the two that make them have all been made.</summary>
    private void LayOut()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Skin).TypeHandle);
        lock (pieces)
        {
            if (isLaidOut)
                return;
            var packer = new SkylinePacker(texture.Width, texture.Height);
            foreach (
                var piece in pieces
                    .OrderByDescending(piece => piece.Width * piece.Height)
                    .ThenByDescending(piece => piece.Height)
            )
            {
                if (!packer.TryPlace(piece.Width + 2 * Margin, piece.Height + 2 * Margin, out int x, out int y))
                    throw new InvalidOperationException($"The {texture.Name} atlas has no room for {piece.Name}.");
                (piece.X, piece.Y) = (x + Margin, y + Margin);
            }
            isLaidOut = true;
        }
    }

    private Bitmap Paint()
    {
        // Sprites that no template has asked for yet must be in the picture too.
        LayOut();
        var bitmap = new Bitmap(texture.Width, texture.Height);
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
