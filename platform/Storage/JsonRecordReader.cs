/*
 * Turns JSON text into objects of a type known only at run time, by reflection. The public Read
 * parses the text and hands the root to the private Read, which tries ReadValue for single values
 * and compact forms, then ReadStructure for arrays, collections and records, whose parts go
 * through the private Read again. A path such as "waves[2].delay" grows along the way, so that an
 * error can name its place. Strict reading allows comments and trailing commas but refuses unknown
 * fields; otherwise it is the reverse.
 */
using System;
using System.Collections;
using System.Globalization;
using System.Linq;
using System.Numerics;
using System.Text.Json;

namespace Platform;

/// <summary>
/// Fills records from JSON. Hand-written files may also say an enum by name, an asset or template by its resource
/// path, a colour as "#rrggbb", a vector as [x, y, z], a range as a number or [min, max], and a curve as a list of
/// [time, value] or [time, value, in, out].
/// </summary>
internal sealed class JsonRecordReader(string source, bool strict)
{
    public object Read(string text, Type type)
    {
        try
        {
            var options = new JsonDocumentOptions
            {
                AllowTrailingCommas = strict,
                CommentHandling = strict ? JsonCommentHandling.Skip : JsonCommentHandling.Disallow,
            };
            using var document = JsonDocument.Parse(text, options);
            // A root of null has no existing value to fall back on, so it is an error here.
            return Read(document.RootElement, type, null, "") ?? throw Mistake("", $"expected {type.Name}");
        }
        catch (JsonException exception)
        {
            throw new DataException($"{source}: {exception.Message}");
        }
    }

    private object? Read(JsonElement json, Type type, object? existing, string path)
    {
        // A field passes its present value as existing and so keeps it on null; list items and
        // dictionary values pass none and become null.
        if (json.ValueKind == JsonValueKind.Null)
            return existing;
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return ReadValue(json, type, path) ?? ReadStructure(json, type, existing, path);
        }
        catch (Exception e)
            when (e is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            // The JSON getters throw on the wrong kind of element, and the conversions on bad text
            // or range: 300 for a byte overflows and is reported as "expected Byte".
            throw Mistake(path, $"expected {type.Name}");
        }
    }

    /// <summary>
    /// Returns null when no form here fits, which sends Read on to ReadStructure. JSON null never
    /// gets this far, so the two can't be confused.
    /// </summary>
    private object? ReadValue(JsonElement json, Type type, string path)
    {
        bool isText = json.ValueKind == JsonValueKind.String;
        if (type == typeof(string))
            return json.GetString();
        if (type == typeof(DateTime))
            return json.GetDateTime();
        if (type.IsEnum)
            return isText ? Enum.Parse(type, json.GetString()!) : Enum.ToObject(type, json.GetInt64());
        // Text is accepted because Json.Write stores NaN and the infinities as strings.
        if (type.IsPrimitive)
            return Convert.ChangeType(
                isText ? json.GetString() : json.GetRawText(),
                type,
                CultureInfo.InvariantCulture
            );
        if (isText && (type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneEntity))))
            return Assets.Load(json.GetString()!, type)
                ?? throw Mistake(path, $"there is no {type.Name} at \"{json}\"");
        if (type == typeof(Color))
            return Color.Hex(json.GetString());
        if (type == typeof(Curve))
            return ReadCurve([.. json.EnumerateArray().Select(Numbers)]);
        if (type == typeof(MinMaxCurve) && json.ValueKind == JsonValueKind.Number)
            return (MinMaxCurve)json.GetSingle();
        if (type == typeof(MinMaxCurve))
            return Numbers(json) is [var min, var max] ? new MinMaxCurve(min, max) : throw new FormatException();
        // Only the array form is taken here; a vector written as an object falls through and is
        // filled field by field.
        if (json.ValueKind == JsonValueKind.Array && type == typeof(Vector2))
            return new Vector2(Numbers(json));
        if (json.ValueKind == JsonValueKind.Array && type == typeof(Vector3))
            return new Vector3(Numbers(json));
        return null;
    }

    private object ReadStructure(JsonElement json, Type type, object? existing, string path)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, json.GetArrayLength());
            ReadItems(json, type.GetElementType()!, path).CopyTo(array, 0);
            return array;
        }
        // A collection is made anew, so that its items replace the default ones instead of joining
        // them. Another existing object is filled in place, which keeps whatever the JSON leaves
        // out.
        object result = existing is null or ICollection ? Activator.CreateInstance(type, nonPublic: true)! : existing;
        if (result is IJsonInt number)
            number.Value = json.GetInt32();
        else if (result is IList list)
            foreach (object? item in ReadItems(json, type.GenericTypeArguments[0], path))
                list.Add(item);
        else if (result is IDictionary dictionary)
            foreach (var member in json.EnumerateObject())
                dictionary[member.Name] = Read(member.Value, type.GenericTypeArguments[1], null, Join(path, member));
        else
            ReadFields(json, result, path);
        return result;
    }

    private void ReadFields(JsonElement json, object record, string path)
    {
        var fields = Json.FieldsOf(record.GetType());
        foreach (var member in json.EnumerateObject())
        {
            // Names must match exactly, case included. A struct is changed in its box, so the
            // result has to be set back into the field.
            if (Array.FindLast(fields, field => member.NameEquals(field.Name)) is { } field)
                field.SetValue(record, Read(member.Value, field.FieldType, field.GetValue(record), Join(path, member)));
            else if (strict)
                throw Mistake(Join(path, member), $"{record.GetType().Name} has no such field");
        }
    }

    private object?[] ReadItems(JsonElement json, Type itemType, string path) =>
        [.. json.EnumerateArray().Select((item, i) => Read(item, itemType, null, $"{path}[{i}]"))];

    /// <summary>
    /// The keys must all have the same length: [[0, 0], [1, 1]] is smoothed, while one pair beside
    /// one key of four is refused. An empty list counts as pairs.
    /// </summary>
    private static Curve ReadCurve(float[][] keys) =>
        keys.All(key => key.Length == 2) ? Curve.Smooth([.. keys.Select(key => (key[0], key[1]))])
        : keys.All(key => key.Length == 4) ? new Curve(keys.Select(key => new CurveKey(key[0], key[1], key[2], key[3])))
        : throw new FormatException();

    private static float[] Numbers(JsonElement json) => [.. json.EnumerateArray().Select(item => item.GetSingle())];

    private static string Join(string path, JsonProperty member) => path == "" ? member.Name : $"{path}.{member.Name}";

    private DataException Mistake(string path, string problem) =>
        new(path == "" ? $"{source}: {problem}" : $"{source}: {path}: {problem}");
}
