using System;
using System.Threading.Tasks;

namespace Platform;

/// <summary>What the bytes of a texture mean.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel, with straight alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel: the signed distance to a glyph's edge, which lies at one half.</summary>
    Distance,

    /// <summary>Two bytes a pixel, read as red and alpha: two measures side by side rather than a colour.</summary>
    Pair,
}

/// <summary>A shared picture whose first row is the bottom one, painted on first use or written by its owner.</summary>
public class Texture : Asset
{
    private readonly Func<Bitmap>? paint;
    private readonly Func<byte[]>? fill;
    private int width;
    private int height;
    private Bitmap? painted;
    private byte[]? filled;
    private Task<Bitmap>? ahead;
    private Task<byte[]>? filledAhead;

    /// <summary>A picture of unknown size: asking for the size paints it.</summary>
    public Texture(string name, Func<Bitmap> paint)
        : this(name, 0, 0, paint) { }

    /// <summary>A picture that is only painted when it is drawn.</summary>
    public Texture(string name, int width, int height, Func<Bitmap> paint)
        : this(name, width, height) => this.paint = paint;

    /// <summary>A picture of another format than colour, whose bytes are only made when it is drawn.</summary>
    public Texture(string name, int width, int height, TextureFormat format, Func<byte[]> fill)
        : this(name, width, height, format) => this.fill = fill;

    /// <summary>A blank picture to write <see cref="Pixels"/> into.</summary>
    public Texture(string name, int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        Name = name;
        Format = format;
        this.width = width;
        this.height = height;
    }

    public TextureFormat Format { get; }
    public int Width => width > 0 ? width : Painted?.Width ?? 0;
    public int Height => height > 0 ? height : Painted?.Height ?? 0;

    /// <summary>Whether it tiles, as a scrolling or ground texture must.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it stays smooth when drawn much smaller than it is.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>
    /// Whether a host gives its copy back as soon as it is out of sight, and paints it again should it come back:
    /// for a large picture that one screen shows once, such as the title's.
    /// </summary>
    public bool IsSeldomShown { get; init; }

    public byte[] Pixels => Painted?.Pixels ?? Filled ?? (field ??= new byte[width * height * BytesPerPixel]);

    public int BytesPerPixel =>
        Format switch
        {
            TextureFormat.Rgba => 4,
            TextureFormat.Pair => 2,
            _ => 1,
        };

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    private Bitmap? Painted => painted ??= MadeAhead.Take(ref ahead) ?? paint?.Invoke();

    private byte[]? Filled => filled ??= MadeAhead.Take(ref filledAhead) ?? fill?.Invoke();

    /// <summary>
    /// Starts painting, or making the bytes, on a worker thread, so that the first use finds the picture ready or
    /// nearly so. A failure there is thrown at the first use, as the painting's own would be.
    /// </summary>
    public void PaintAhead()
    {
        if (paint is { } painting && painted is null)
            ahead ??= Task.Run(painting);
        else if (fill is { } filling && filled is null)
            filledAhead ??= Task.Run(filling);
    }

    public void MarkChanged() => Version++;

    private protected void SetSize(int newWidth, int newHeight)
    {
        if ((newWidth, newHeight) == (width, height))
            return;
        (width, height) = (newWidth, newHeight);
        MarkChanged();
    }

    /// <summary>For a host that has its own copy: frees a painted picture of known size until it is next asked for.</summary>
    public void DropPainting()
    {
        if (width > 0)
            (painted, filled) = (null, null);
    }
}

/// <summary>A texture that a camera or a video draws into.</summary>
public class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>A host makes its copy anew at the new size, which the next drawing into it fills.</summary>
    public void Resize(int newWidth, int newHeight) => SetSize(newWidth, newHeight);
}
