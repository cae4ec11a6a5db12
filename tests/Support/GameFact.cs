/*
 * Runs marked xUnit tests each in a process of its own. xUnit finds the discoverers by the type
 * and assembly names given as strings in the attributes, so renaming either means changing those
 * strings. The discoverers wrap a fact, or each row of a theory, in a GameTestCase, which starts
 * the process, waits for its outcome and reports it to xUnit.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvane.Support;

/// <summary>A test that runs in a process of its own, since the engine and the scripts keep process-wide state.</summary>
[XunitTestCaseDiscoverer("Orvane.Support.GameFactDiscoverer", "Orvane.Support")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A table of such tests. Each row costs a process, so loop inside one test where rows cannot disturb each other.</summary>
[XunitTestCaseDiscoverer("Orvane.Support.GameTheoryDiscoverer", "Orvane.Support")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new GameTestCase(DiagnosticMessageSink, testMethod, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute, object[] dataRow) =>
        [new GameTestCase(DiagnosticMessageSink, testMethod, dataRow)];

    /// <summary>
    /// xUnit comes here when it cannot list the rows during discovery, for instance because a value
    /// cannot be serialised. The theory then becomes one case that fails with this message.
    /// </summary>
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute) =>
    [
        new ExecutionErrorTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, testMethod,
            "The rows of a game theory must be plain values"),
    ];
}

public sealed class GameTestCase : XunitTestCase
{
    /// <summary>
    /// xUnit needs a public constructor without parameters to rebuild a case it has serialised, and
    /// fills in the method and row afterwards.
    /// </summary>
    [Obsolete("For the test runner's deserialiser")]
    public GameTestCase() { }

    public GameTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    /// <summary>
    /// Replaces xUnit's own run of the method, so it must send the starting, result and finished
    /// messages itself, in this order.
    /// </summary>
    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        var test = new XunitTest(this, DisplayName);
        messageBus.QueueMessage(new TestCaseStarting(this));
        messageBus.QueueMessage(new TestStarting(test));

        var began = DateTime.UtcNow;
        using var process = OwnProcess.Start(Method.ToRuntimeMethod(), TestMethodArguments ?? []);
        var (failure, output) = await process.Outcome();
        // Includes the time taken to start the process.
        decimal seconds = (decimal)(DateTime.UtcNow - began).TotalSeconds;
        int failed = failure == null ? 0 : 1;

        messageBus.QueueMessage(failure == null ? new TestPassed(test, seconds, output) : new TestFailed(test, seconds, output, new XunitException(failure)));
        messageBus.QueueMessage(new TestFinished(test, seconds, output));
        messageBus.QueueMessage(new TestCaseFinished(this, seconds, 1, failed, 0));
        return new RunSummary { Total = 1, Failed = failed, Time = seconds };
    }
}
