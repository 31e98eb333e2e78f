using System;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Platform;

namespace Morwen;

public static partial class MonoEx
{
    private const char ByteOrderMark = '\uFEFF';

    public static int ToInt(this string? self, int defaultValue = 0) =>
        int.TryParse(self, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    // No group separators: "12,5" must fall back to the default rather than read as 125.
    public static float ToFloat(this string? self, float defaultValue = 0) =>
        float.TryParse(self, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool ToBoolean(this string? self) => string.Equals(self, "true", StringComparison.OrdinalIgnoreCase);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? self) => string.IsNullOrEmpty(self);

    public static bool HasContent([NotNullWhen(true)] this string? self) => !string.IsNullOrEmpty(self);

    public static bool HasContent([NotNullWhen(true)] this string? self, int minLength) =>
        self.HasContent() && self.Length >= minLength;

    /// <summary>Fills the placeholders of a composite format, the same way under every locale.</summary>
    public static string Fill(this string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static byte[] GetBytes(this string self) => Encoding.UTF8.GetBytes(self);

    public static string GetWithoutBOM(this string? self) => self is [ByteOrderMark, .. var rest] ? rest : self ?? "";

    public static string ComputeMD5(this string self, string salt) =>
        Convert.ToHexString(Digest.Md5(Encoding.ASCII.GetBytes(self + salt)));

    [return: NotNullIfNotNull(nameof(self))]
    public static string? CleanFromCode(this string? self) => self?.Replace('"', '\'');
}
