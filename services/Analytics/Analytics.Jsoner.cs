using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>Gathers the parameters of the event being built; for the main thread only.</summary>
    public static class Jsoner
    {
        private static readonly List<string> builder = new(64);

        public static void Add(string key, string? value) => builder.Add(Pair(key, value));

        public static void Add(string key, int value) => AddLiteral(key, value.ToString(CultureInfo.InvariantCulture));

        // JSON has no way to write infinity or "not a number".
        public static void Add(string key, float value) =>
            AddLiteral(key, float.IsFinite(value) ? value.ToString(CultureInfo.InvariantCulture) : "null");

        /// <summary>Adds alternating keys and values, skipping values that are not text, int or float.</summary>
        public static void AddParams(params object?[]? args)
        {
            if (args == null)
                return;
            if (args.Length % 2 != 0)
            {
                Log.Error("Params must contain pair of Key-Value!");
                return;
            }
            for (var i = 0; i < args.Length; i += 2)
            {
                var key = args[i] as string ?? "";
                if (args[i + 1] is string text)
                    Add(key, text);
                else if (args[i + 1] is float real)
                    Add(key, real);
                else if (args[i + 1] is int whole)
                    Add(key, whole);
            }
        }

        public static string GetJsonAndClear()
        {
            var json = Enclose(builder);
            builder.Clear();
            return json;
        }

        internal static string Pair(string key, string? value) => $"{Quote(key)}:{Quote(value)}";

        internal static string Enclose(List<string> pairs) => "{" + string.Join(',', pairs) + "}";

        private static void AddLiteral(string key, string literal) => builder.Add($"{Quote(key)}:{literal}");

        // The library's encoders also escape letters that JSON allows as they are.
        private static string Quote(string? text)
        {
            var quoted = new StringBuilder("\"");
            foreach (var letter in text ?? "")
            {
                if (letter is '"' or '\\')
                    quoted.Append('\\').Append(letter);
                else if (letter < ' ')
                    quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
                else
                    quoted.Append(letter);
            }
            return quoted.Append('"').ToString();
        }
    }
}
