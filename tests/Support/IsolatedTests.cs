/*
 * Plugs isolated tests into xunit. The two attributes name the discoverer and its assembly by
 * strings, so renaming either means changing them too. Xunit calls Discover for a marked method,
 * and each IsolatedCase it yields runs through a Runner, which keeps xunit's reporting and
 * skipping but replaces the call itself with Isolation.Run.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;
using Tools;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests;

/// <summary>A synchronous test that runs against statics of its own.</summary>
[XunitTestCaseDiscoverer("Tests.IsolatedDiscoverer", "Zorhaven.Tests")]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A table of isolated tests. Rows may hold base-library values, enums and types.</summary>
[XunitTestCaseDiscoverer("Tests.IsolatedDiscoverer", "Zorhaven.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

/// <summary>Makes one isolated case of a fact, or of each row of a theory.</summary>
public sealed class IsolatedDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod test,
        IAttributeInfo attribute
    )
    {
        var method = test.Method.ToRuntimeMethod();
        var rows = method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method));
        // A fact has no data attributes, so its empty list becomes one null row and thus one case
        // without arguments; a theory with three rows gives three cases.
        return rows.DefaultIfEmpty().Select(row => new IsolatedCase(sink, test, row));
    }
}

/// <summary>A test case whose method is called through <see cref="Isolation"/>.</summary>
public sealed class IsolatedCase : XunitTestCase
{
    [Obsolete("For the runner's deserializer")]
    public IsolatedCase() { }

    public IsolatedCase(IMessageSink sink, ITestMethod test, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test, row) { }

    /// <summary>
    /// The new aggregator starts with the failures found so far, but keeps those of this test out
    /// of the caller's own. The constructor arguments are not passed on.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator failures,
        CancellationTokenSource cancellation
    ) => new Runner(this, bus, new ExceptionAggregator(failures), cancellation).RunAsync();

    /// <summary>
    /// The two empty lists stand for constructor arguments and before-and-after attributes, so this
    /// runner neither injects fixtures nor runs such attributes. A case without a row gets an empty
    /// argument list in place of null.
    /// </summary>
    private sealed class Runner(
        IsolatedCase test,
        IMessageBus bus,
        ExceptionAggregator failures,
        CancellationTokenSource cancellation
    )
        : XunitTestRunner(
            new XunitTest(test, test.DisplayName),
            bus,
            test.TestMethod.TestClass.Class.ToRuntimeType(),
            [],
            test.Method.ToRuntimeMethod(),
            test.TestMethodArguments ?? [],
            test.SkipReason,
            [],
            failures,
            cancellation
        )
    {
        protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
        {
            var watch = Stopwatch.StartNew();
            // The aggregator catches what the test throws and records it as the failure, so the
            // elapsed time is returned in either case.
            aggregator.Run(() =>
            {
                // A method that returns a task would come back at its first unfinished await, and
                // a later failure would go unseen.
                Assert.True(TestMethod.ReturnType == typeof(void), "An isolated test steps frames; it cannot await.");
                var types = TestMethod.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
                Isolation.Run(TestClass, TestMethod, Reflector.ConvertArguments(TestMethodArguments, types));
            });
            return Task.FromResult((decimal)watch.Elapsed.TotalSeconds);
        }
    }
}
