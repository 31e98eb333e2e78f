using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Platform;

namespace Morwen;

/// <summary>Lets the numbers below a field be negative.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SignedAttribute : Attribute;

/// <summary>Requires the numbers below a field to be above zero.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AboveZeroAttribute : Attribute;

/// <summary>Caps the numbers below a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AtMostAttribute(double most) : Attribute
{
    public double Most { get; } = most;
}

/// <summary>
/// Checks what a file put into a record: every number is finite and, unless its field says otherwise, 0 or more;
/// every enum value is named; every reference that the code counts on is there.
/// </summary>
public sealed class AuthoredValues
{
    private readonly string file;
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    private AuthoredValues(string file) => this.file = file;

    /// <exception cref="DataException">Names the file, the field and what was expected.</exception>
    public static void Check(object record, string file) =>
        new AuthoredValues(file).Visit(record, record.GetType(), "", Rule.Default, null);

    private void Visit(object? value, Type type, string path, Rule rule, NullabilityInfo? nullable)
    {
        if (value is null)
        {
            if (nullable?.ReadState == NullabilityState.NotNull)
                throw Mistake(path, "expected a value");
            return;
        }
        switch (value)
        {
            case float number:
                CheckNumber(number, path, rule, false);
                return;
            case double number:
                CheckNumber(number, path, rule, false);
                return;
            case int or long or short or byte:
                CheckNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture), path, rule, true);
                return;
            case Enum:
                if (!type.IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(value.GetType(), value))
                    throw Mistake(
                        path,
                        $"expected one of {string.Join(", ", Enum.GetNames(value.GetType()))}, found {value}"
                    );
                return;
            case Vector2 vector:
                CheckFinite(path, vector.X, vector.Y);
                return;
            case Vector3 vector:
                CheckFinite(path, vector.X, vector.Y, vector.Z);
                return;
            case Color color:
                CheckNumber(color.R, path, rule, false);
                CheckNumber(color.G, path, rule, false);
                CheckNumber(color.B, path, rule, false);
                CheckNumber(color.A, path, rule, false);
                return;
            case MinMaxCurve range:
                CheckNumber(range.Min, path, rule, false);
                CheckNumber(range.Max, path, rule, false);
                return;
            case Curve curve:
                if (curve.Keys.Count == 0)
                    throw Mistake(path, "expected a curve of one or more keys");
                foreach (var key in curve.Keys)
                    CheckFinite(path, key.Time, key.Value, key.InTangent, key.OutTangent);
                return;
            case string or bool or DataFile or SceneEntity:
                return;
            case Asset and not DataAsset:
                return;
        }
        if (!seen.Add(value))
            return;
        if (value is IDictionary dictionary)
        {
            var itemType = type.IsGenericType ? type.GenericTypeArguments[^1] : typeof(object);
            foreach (DictionaryEntry entry in dictionary)
                Visit(
                    entry.Value,
                    itemType,
                    Join(path, entry.Key.ToString()!),
                    rule,
                    nullable?.GenericTypeArguments[^1]
                );
            return;
        }
        if (value is IList list)
        {
            var itemType = type.IsArray ? type.GetElementType()! : type.GenericTypeArguments[0];
            var itemNullability = type.IsArray ? nullable?.ElementType : nullable?.GenericTypeArguments[0];
            for (var i = 0; i < list.Count; i++)
                Visit(list[i], itemType, $"{path}[{i}]", rule, itemNullability);
            return;
        }
        foreach (var field in Fields.Authored(value.GetType()))
        {
            if (field.Name.StartsWith('<') || field.IsDefined(typeof(CompilerGeneratedAttribute)))
                continue;
            Visit(
                field.GetValue(value),
                field.FieldType,
                Join(path, field.Name),
                rule.Under(field),
                nullability.Create(field)
            );
        }
    }

    private void CheckNumber(double number, string path, Rule rule, bool whole)
    {
        if (!double.IsFinite(number) || !rule.Allows(number))
            throw Mistake(path, $"expected {rule.Describe(whole)}, found {Format(number)}");
    }

    private void CheckFinite(string path, params float[] numbers)
    {
        foreach (var number in numbers)
            if (!float.IsFinite(number))
                throw Mistake(path, $"expected finite numbers, found {Format(number)}");
    }

    private static string Format(double number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

    private DataException Mistake(string path, string problem) => new($"{file}: {path}: {problem}");

    /// <summary>The bounds that hold for the numbers below a field, handed down until a field sets its own.</summary>
    private readonly record struct Rule(double Least, bool LeastExcluded, double Most)
    {
        public static readonly Rule Default = new(0, false, double.PositiveInfinity);

        public Rule Under(FieldInfo field)
        {
            var rule = this;
            if (field.IsDefined(typeof(SignedAttribute)))
                rule = rule with { Least = double.NegativeInfinity, LeastExcluded = false };
            if (field.IsDefined(typeof(AboveZeroAttribute)))
                rule = rule with { Least = 0, LeastExcluded = true };
            if (field.GetCustomAttribute<AtMostAttribute>() is { } cap)
                rule = rule with { Most = cap.Most };
            return rule;
        }

        public bool Allows(double number) => (LeastExcluded ? number > Least : number >= Least) && number <= Most;

        public string Describe(bool whole)
        {
            var kind = whole ? "a whole number" : "a number";
            var least = Least switch
            {
                double.NegativeInfinity => "",
                0 when LeastExcluded => whole ? "1" : "above 0",
                _ => Format(Least),
            };
            return (least, double.IsPositiveInfinity(Most)) switch
            {
                ("", true) => whole ? kind : "a finite number",
                ("", false) => $"{kind} up to {Format(Most)}",
                ("above 0", true) => $"{kind} above 0",
                (_, true) => $"{kind}, {least} or more",
                ("above 0", false) => $"{kind} above 0, up to {Format(Most)}",
                _ => $"{kind} from {least} to {Format(Most)}",
            };
        }
    }
}
