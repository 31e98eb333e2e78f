/*
 * Computes both digests along the same path: Padded copies the message into whole 64-byte blocks,
 * each block is mixed into a running state, and the final state is written out as bytes. MD5 reads
 * and writes its words little-endian, SHA-256 big-endian, and the padded length follows suit. The
 * constant tables are worked out once, when the class is initialised, and only read afterwards, so
 * calls share no changing state. All sums rely on uint arithmetic wrapping at 32 bits.
 */
using System;
using System.Buffers.Binary;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>
/// The MD5 and SHA-256 digests of short texts, for names and identities, not for secrecy. Worked out here rather than
/// by the system's crypto library, which would otherwise be loaded and kept in memory for a few hashes a session.
/// </summary>
public static class Digest
{
    private static readonly uint[] Md5Sines = MakeMd5Sines();

    /// <summary>
    /// Four turns for each round of sixteen steps, used in rotation: step 17 reads index 17 / 16 *
    /// 4 + 17 % 4 = 5, a turn of 9.
    /// </summary>
    private static readonly int[] Md5Shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    // The first 32 bits of the fractions of the cube roots of the first 64 primes, and of the square roots of the first 8.
    private static readonly uint[] Sha256Rounds = FractionsOfRoots(64, Math.Cbrt);
    private static readonly uint[] Sha256Start = FractionsOfRoots(8, Math.Sqrt);

    public static byte[] Md5(ReadOnlySpan<byte> data)
    {
        Span<uint> state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        Span<uint> words = stackalloc uint[16];
        var message = Padded(data, bigEndianLength: false);
        for (var start = 0; start < message.Length; start += 64)
        {
            var block = message.AsSpan(start, 64);
            for (var i = 0; i < 16; i++)
                words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * i)..]);
            // The steps work on copies, because the state from before the block is added back in
            // after them.
            var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
            for (var i = 0; i < 64; i++)
            {
                // Each round has its own mix and its own order of reading the words. The factors
                // 5, 3 and 7 are odd, so a round still reads each of the 16 words once; step 17
                // reads word (5 * 17 + 1) % 16 = 6.
                var (mix, word) = (i / 16) switch
                {
                    0 => ((b & c) | (~b & d), i),
                    1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                    2 => (b ^ c ^ d, (3 * i + 5) % 16),
                    _ => (c ^ (b | ~d), 7 * i % 16),
                };
                var turned = BitOperations.RotateLeft(
                    a + mix + Md5Sines[i] + words[word],
                    Md5Shifts[i / 16 * 4 + i % 4]
                );
                (a, d, c, b) = (d, c, b, b + turned);
            }
            (state[0], state[1], state[2], state[3]) = (state[0] + a, state[1] + b, state[2] + c, state[3] + d);
        }
        var digest = new byte[16];
        for (var i = 0; i < 4; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4 * i), state[i]);
        return digest;
    }

    public static byte[] Sha256(ReadOnlySpan<byte> data)
    {
        Span<uint> state = stackalloc uint[8];
        // Copied, because the state is changed below while the starting values serve every call.
        Sha256Start.CopyTo(state);
        Span<uint> words = stackalloc uint[64];
        Span<uint> work = stackalloc uint[8];
        var message = Padded(data, bigEndianLength: true);
        for (var start = 0; start < message.Length; start += 64)
        {
            var block = message.AsSpan(start, 64);
            for (var i = 0; i < 16; i++)
                words[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(4 * i)..]);
            // Stretches the block's 16 words to 64. Each new word draws on words up to 16 places
            // back, so they must be filled in ascending order.
            for (var i = 16; i < 64; i++)
            {
                var (early, late) = (words[i - 15], words[i - 2]);
                var s0 = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
                var s1 = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
                words[i] = words[i - 16] + s0 + words[i - 7] + s1;
            }
            state.CopyTo(work);
            for (var i = 0; i < 64; i++)
            {
                var (a, e) = (work[0], work[4]);
                var sum1 =
                    BitOperations.RotateRight(e, 6)
                    ^ BitOperations.RotateRight(e, 11)
                    ^ BitOperations.RotateRight(e, 25);
                var choice = (e & work[5]) ^ (~e & work[6]);
                // Uses the last working word, which the shift below overwrites.
                var first = work[7] + sum1 + choice + Sha256Rounds[i] + words[i];
                var sum0 =
                    BitOperations.RotateRight(a, 2)
                    ^ BitOperations.RotateRight(a, 13)
                    ^ BitOperations.RotateRight(a, 22);
                var majority = (a & work[1]) ^ (a & work[2]) ^ (work[1] & work[2]);
                // Moves every word one place on; CopyTo copes with the overlap. Both sums must be
                // complete by now, since they read the old places. Place 4 then holds the former
                // place 3, to which the first sum is added, and place 0 is replaced outright.
                work[..7].CopyTo(work[1..]);
                work[4] += first;
                work[0] = first + sum0 + majority;
            }
            for (var i = 0; i < 8; i++)
                state[i] += work[i];
        }
        var digest = new byte[32];
        for (var i = 0; i < 8; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(4 * i), state[i]);
        return digest;
    }

    // The fractional parts of the sines of 1 to 64, as the MD5 rounds add them.
    private static uint[] MakeMd5Sines()
    {
        var sines = new uint[64];
        // A sine of a whole number other than 0 stays below 1 in size, so the product fits 32
        // bits: sin(1) = 0.84147 gives 0xd76aa478.
        for (var i = 0; i < 64; i++)
            sines[i] = (uint)(long)Math.Floor(Math.Abs(Math.Sin(i + 1)) * 4294967296.0);
        return sines;
    }

    /// <summary>
    /// Finds primes by trial division, which is quick enough for the small counts asked for, and
    /// keeps the first 32 bits after the point of each root: the square root of 2, 1.41421, gives
    /// 0x6a09e667.
    /// </summary>
    private static uint[] FractionsOfRoots(int count, Func<double, double> root)
    {
        var fractions = new uint[count];
        for (var (found, candidate) = (0, 2); found < count; candidate++)
        {
            // For candidate 2 the range is empty, so All is true and 2 counts as prime.
            if (Enumerable.Range(2, candidate - 2).All(divisor => candidate % divisor != 0))
                fractions[found++] = (uint)(long)Math.Floor((root(candidate) % 1) * 4294967296.0);
        }
        return fractions;
    }

    /// <summary>The message padded as both digests pad it: a one bit, zeros, and its length in bits in the last eight bytes of a 64-byte block.</summary>
    private static byte[] Padded(ReadOnlySpan<byte> data, bool bigEndianLength)
    {
        // Leaves room for the marker byte and the eight length bytes: 55 bytes of data still fit
        // one block of 64, while 56 need 128. Empty data gives one block.
        var padded = new byte[(data.Length + 8) / 64 * 64 + 64];
        data.CopyTo(padded);
        padded[data.Length] = 0x80;
        // Widened before multiplying, so that the bit count of a long message cannot overflow an
        // int.
        var bits = (ulong)data.Length * 8;
        if (bigEndianLength)
            BinaryPrimitives.WriteUInt64BigEndian(padded.AsSpan(^8), bits);
        else
            BinaryPrimitives.WriteUInt64LittleEndian(padded.AsSpan(^8), bits);
        return padded;
    }
}
