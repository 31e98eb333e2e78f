using System.Numerics;
using Platform;

namespace Infrastructure;

/// <summary>An integer kept scrambled in memory, so that a memory editor cannot search for its value.</summary>
public struct ProtectedInt : IJsonInt
{
    // An odd multiplier and its inverse modulo 2^32. Zero maps to zero, so the default value reads as 0.
    private const uint Multiplier = 0x9E3779B9;
    private const uint Inverse = 0x144CBC89;
    private const int Rotation = 13;

    private uint scrambled;

    public int Value
    {
        readonly get => (int)(BitOperations.RotateRight(scrambled, Rotation) * Inverse);
        set => scrambled = BitOperations.RotateLeft((uint)value * Multiplier, Rotation);
    }

    public static implicit operator ProtectedInt(int value) => new() { Value = value };

    public static implicit operator int(ProtectedInt number) => number.Value;
}
