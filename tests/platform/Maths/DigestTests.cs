/*
 * Checks the platform's own MD5 and SHA-256 in two ways: against known digests of short texts, and
 * against the system's implementations for random data of many lengths. Digests are compared as
 * lower-case hex in the first way and as bytes in the second.
 */
using System;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Platform;
using Xunit;

namespace Tests;

public sealed class DigestTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData(
        "12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57edf4a22be3c955ac49da2e2107b67a"
    )]
    public void Md5GivesThePublishedDigests(string text, string expected) =>
        Assert.Equal(expected, Convert.ToHexStringLower(Digest.Md5(Encoding.ASCII.GetBytes(text))));

    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData(
        "abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq",
        "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1"
    )]
    public void Sha256GivesThePublishedDigests(string text, string expected) =>
        Assert.Equal(expected, Convert.ToHexStringLower(Digest.Sha256(Encoding.ASCII.GetBytes(text))));

    [Fact]
    public void EveryLengthAroundTheBlocksPaddingMatchesTheSystemsDigests()
    {
        // The padding takes a second block from 56 bytes on, so lengths near each 64 are where a slip shows.
        var random = new Random(7);
        // Covers 0 to 199 bytes. Padding needs one marker byte and eight for the length, so 55
        // bytes fill a block exactly and 56 spill into another; the same happens at 119 and 120,
        // and at 183 and 184.
        foreach (var length in Enumerable.Range(0, 200))
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(MD5.HashData(data), Digest.Md5(data));
            Assert.Equal(SHA256.HashData(data), Digest.Sha256(data));
        }
    }
}
