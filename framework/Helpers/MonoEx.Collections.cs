using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Platform;

namespace Morwen;

public static partial class MonoEx
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this Array? self) => self is null || self.Length == 0;

    /// <summary>A random element; unlike a list, an array of one element gives the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? RandomOne<T>(this T[]? self, T? defaultValue = default) =>
        self is { Length: > 1 } ? self[RandomIndex(self.Length)]! : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? RandomOne<T>(this List<T>? self, T? defaultValue = default) =>
        self is { Count: > 0 } ? self[RandomIndex(self.Count)]! : defaultValue;

    public static List<T> Shuffle<T>(this List<T> self, Random? random = null)
    {
        for (var count = self.Count; count > 1; count--)
        {
            var pick = random?.Next(count) ?? Chance.Range(0, count);
            (self[pick], self[count - 1]) = (self[count - 1], self[pick]);
        }
        return self;
    }

    private static int RandomIndex(int length) => Chance.Range(0, int.MaxValue) % length;
}
