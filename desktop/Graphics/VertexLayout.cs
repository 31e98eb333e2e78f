using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Describes the fields of the bound buffer's vertices, one after another, as a shader's inputs.</summary>
internal readonly record struct VertexLayout(int Stride, uint Location, int Offset)
{
    private const int SignedByte = 0x1400;

    public static VertexLayout For<TVertex>() => new(Unsafe.SizeOf<TVertex>(), 0, 0);

    public VertexLayout Floats(int count) => Field(count, Rlgl.FLOAT, false, count * sizeof(float));

    public VertexLayout Bytes(bool asFractions) => Field(4, Rlgl.UNSIGNED_BYTE, asFractions, 4);

    /// <summary>Up to four signed bytes, read as fractions of 127, in a field of four.</summary>
    public VertexLayout SignedFractions(int count) => Field(count, SignedByte, true, 4);

    private VertexLayout Field(int count, int type, bool normalized, int size)
    {
        Rlgl.SetVertexAttribute(Location, count, type, normalized, Stride, Offset);
        Rlgl.EnableVertexAttribute(Location);
        return this with { Location = Location + 1, Offset = Offset + size };
    }
}
