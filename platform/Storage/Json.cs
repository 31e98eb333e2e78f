using System;
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform;

/// <summary>JSON for plain records: their public and <see cref="AuthoredAttribute"/> fields, by name.</summary>
public static class Json
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsOf = new();

    /// <summary>Writes a record as the class it really is.</summary>
    public static string Write(object? value, bool indented = false)
    {
        var writing = new JsonWriterOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Indented = indented,
        };
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, writing))
            Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>Reads a record. Missing and null fields keep their defaults, and unknown ones are passed over.</summary>
    /// <exception cref="DataException">The text is not JSON of that record.</exception>
    public static object Read(string text, Type type) => new JsonRecordReader("JSON", strict: false).Read(text, type);

    /// <summary>Reads a hand-written file, in which an unknown field is a mistake worth reporting.</summary>
    internal static object ReadAuthored(string text, Type type, string fileName) =>
        new JsonRecordReader(fileName, strict: true).Read(text, type);

    // The profile is written whole several times a minute, and each record in it asked for its fields anew.
    internal static FieldInfo[] FieldsOf(Type type) =>
        fieldsOf.GetOrAdd(type, static type => [.. Fields.Authored(type).Where(field => !field.Name.StartsWith('<'))]);

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case IJsonInt number:
                writer.WriteNumberValue(number.Value);
                break;
            case DateTime time:
                writer.WriteStringValue(time);
                break;
            case Enum choice:
                writer.WriteRawValue(choice.ToString("D"));
                break;
            case IConvertible number when double.IsFinite(number.ToDouble(null)):
                writer.WriteRawValue(number.ToString(CultureInfo.InvariantCulture));
                break;
            case IConvertible notFinite:
                writer.WriteStringValue(notFinite.ToString(CultureInfo.InvariantCulture));
                break;
            case IDictionary dictionary:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in dictionary)
                    WriteMember(writer, (string)entry.Key, entry.Value);
                writer.WriteEndObject();
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (object? item in list)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                foreach (var field in FieldsOf(value.GetType()))
                    WriteMember(writer, field.Name, field.GetValue(value));
                writer.WriteEndObject();
                break;
        }
    }

    private static void WriteMember(Utf8JsonWriter writer, string name, object? value)
    {
        writer.WritePropertyName(name);
        Write(writer, value);
    }
}
