using Xunit.Abstractions;
using Xunit.Sdk;

namespace Hangtime.Tests.Support;

/// <summary>A fact that runs in a <see cref="Sandbox"/> of its own, so every static field starts fresh.</summary>
[XunitTestCaseDiscoverer("Hangtime.Tests.Support.GameFactDiscoverer", "Hangtime.Tests")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>
/// A theory whose every row runs in a <see cref="Sandbox"/>. Rows hold only numbers, texts and enums.
/// </summary>
[XunitTestCaseDiscoverer("Hangtime.Tests.Support.GameTheoryDiscoverer", "Hangtime.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        new SandboxedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute, object[] row) =>
        [new SandboxedTestCase(DiagnosticMessageSink, method, row)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
    [
        new ExecutionErrorTestCase(
            DiagnosticMessageSink, default, default, method, "These rows cannot be carried into a sandbox."),
    ];
}
