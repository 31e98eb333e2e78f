/*
 * Checks that calls crossing the bridge by name end as reflection's own InvokeMember would end
 * them, whether code made for one member answers or the search by name does. Each entry in calls
 * runs against two Stand objects, one through BridgeObject's Get and Call and one through
 * reflection. Outcome turns a result or an exception into text so the two can be compared, and the
 * Heard lists are compared at the end.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using Platform;
using Xunit;

namespace Tests;

public sealed class BridgeTests
{
    /// <summary>
    /// Overloads give themselves away by their results: adding ints 2 and 3 gives 5, adding them as
    /// longs gives 1005, and each Note writes its own prefix.
    /// </summary>
    private sealed class Stand : BridgeObject
    {
        public List<string> Heard { get; } = [];
        public int Level => 7;
        public int? Spare => null;

        public string Greet(string name) => "hello " + name;

        public int Add(int a, int b) => a + b;

        public long Add(long a, long b) => a + b + 1000;

        public void Note(object value) => Heard.Add("object " + value);

        public void Note(string value) => Heard.Add("text " + value);

        public double Half(double value) => value / 2;

        public string Join(params string[] parts) => string.Join(",", parts);

        public void Fail() => throw new InvalidOperationException("refused");
    }

    // Each call, and whether code made for one member answers it; the others need the search by name.
    private static readonly (string Name, BindingFlags Kind, object?[] Arguments, bool Made)[] calls =
    [
        ("greet", BindingFlags.InvokeMethod, ["you"], true),
        ("Add", BindingFlags.InvokeMethod, [2, 3], true),
        ("add", BindingFlags.InvokeMethod, [2L, 3L], true),
        ("note", BindingFlags.InvokeMethod, ["x"], true),
        ("level", BindingFlags.GetProperty, [], true),
        ("Spare", BindingFlags.GetProperty, [], true),
        ("fail", BindingFlags.InvokeMethod, [], true),
        ("note", BindingFlags.InvokeMethod, [5], false),
        ("note", BindingFlags.InvokeMethod, [null], false),
        ("half", BindingFlags.InvokeMethod, [3], false),
        ("join", BindingFlags.InvokeMethod, ["a", "b"], false),
        ("add", BindingFlags.InvokeMethod, [2, 3L], false),
        ("missing", BindingFlags.InvokeMethod, [], false),
    ];

    [Fact]
    public void ACallAnsweredByMadeCodeEndsAsTheSearchByNameWould()
    {
        var (made, searched) = (new Stand(), new Stand());
        BridgeMembers.Finish();
        foreach (var (name, kind, arguments, byMadeCode) in calls)
        {
            // Find returning null means that no made code fits these exact argument types. An int
            // for Half's double is such a case: it needs widening, which is left to the search.
            Assert.Equal(byMadeCode, BridgeMembers.Find(typeof(Stand), name, kind, arguments) is not null);
            var expected = Outcome(() =>
                typeof(Stand).InvokeMember(
                    name,
                    BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | kind,
                    null,
                    searched,
                    arguments,
                    CultureInfo.InvariantCulture
                )
            );
            var actual = Outcome(() =>
                kind == BindingFlags.GetProperty ? made.Get<object?>(name) : made.Call<object?>(name, arguments)
            );
            Assert.Equal(expected, actual);
        }
        // Note returns nothing, so its outcome is empty text whichever overload ran. Only these
        // lists show that the same ones ran in the same order.
        Assert.Equal(searched.Heard, made.Heard);
    }

    // The search by name wraps what the member throws; the bridge passes it on as it is.
    private static string Outcome(Func<object?> call)
    {
        try
        {
            return $"{call()}";
        }
        catch (Exception exception)
        {
            var thrown = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            return $"{thrown.GetType().Name}: {thrown.Message}";
        }
    }
}
