/*
 * Runs one test case inside a Sandbox made for that run. The case itself belongs to the runner's
 * own copy of the assemblies, so the nested Runner swaps the class, method and arguments for their
 * twins before xUnit creates the test class and calls the method.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Hangtime.Tests.Support;

public sealed class SandboxedTestCase : XunitTestCase
{
    [Obsolete("Only for the test runner, which rebuilds test cases from text.")]
    public SandboxedTestCase()
    {
    }

    public SandboxedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] fixtures, ExceptionAggregator errors, CancellationTokenSource stop)
    {
        var sandbox = new Sandbox();
        return await new Runner(this, sandbox, bus, fixtures, errors, stop).RunAsync();
    }

    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            SandboxedTestCase test,
            Sandbox sandbox,
            IMessageBus bus,
            object[] fixtures,
            ExceptionAggregator errors,
            CancellationTokenSource stop)
            : base(test, test.DisplayName, test.SkipReason, fixtures, test.TestMethodArguments, bus, errors, stop)
        {
            // The base constructor fills these three from the runner's copy, so they can be
            // swapped only after it.
            TestClass = sandbox.Twin(TestClass);
            TestMethod = sandbox.Twin(TestMethod);
            TestMethodArguments = [.. TestMethodArguments.Select(sandbox.Carry)];
        }
    }
}
