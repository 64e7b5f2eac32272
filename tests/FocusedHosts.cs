using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Duvo.Tests.FocusedHosts", "Duvo.Tests")]

namespace Duvo.Tests;

/// <summary>
/// The test framework as it stands, but for one thing: a test's body runs with the host that its class focused as it was made.
/// The current host is the thread's synchronization context, and the framework gives each test method a context of its own between
/// making the class and calling the method, which would leave the body with no host. The body has the class's host back, so
/// its frames and its <c>await</c>s are that host's, as they would be in the game.
/// </summary>
public sealed class FocusedHosts(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformationProvider, diagnosticMessageSink)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
        IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
    {
        // The stock runner caps how many collections run at once inside the method that this one replaces. Here the cap is on the
        // tests themselves, since the tests of one class may run side by side: without it every test starts together and they all
        // share the cores.
        private readonly SemaphoreSlim running = new(Cap(executionOptions.MaxParallelThreadsOrDefault()));

        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator),
                cancellationTokenSource, running).RunAsync();

        public override void Dispose()
        {
            running.Dispose();
            base.Dispose();
        }

        // A cap of zero or less means none.
        private static int Cap(int threads) => threads > 0 ? threads : int.MaxValue;
    }

    private sealed class CollectionRunner(ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
        IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource,
        SemaphoreSlim running)
        : XunitTestCollectionRunner(testCollection, testCases, diagnosticMessageSink, messageBus, testCaseOrderer, aggregator, cancellationTokenSource)
    {
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator),
                CancellationTokenSource, CollectionFixtureMappings, running).RunAsync();
    }

    /// <summary>
    /// Runs the tests of a class that names no collection side by side, each in a class instance of its own as always: they share
    /// nothing but their class, and a class of many long tests would otherwise hold up the whole run while it plays them one by one.
    /// Those of a named collection, such as the window tests that take turns on one virtual screen, and those of a class that shares a
    /// fixture, run one after another. The class, its methods and its collection each start and finish once, whatever runs beside them.
    /// </summary>
    private sealed class ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
        IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource,
        IDictionary<Type, object> collectionFixtureMappings, SemaphoreSlim running)
        : XunitTestClassRunner(testClass, @class, testCases, diagnosticMessageSink, messageBus, testCaseOrderer, aggregator, cancellationTokenSource, collectionFixtureMappings)
    {
        private readonly bool sideBySide = SharesNothing(@class.Type);

        protected override async Task<RunSummary> RunTestMethodsAsync()
        {
            if (!sideBySide)
            {
                return await base.RunTestMethodsAsync();
            }

            IEnumerable<IXunitTestCase> ordered;
            try
            {
                ordered = TestCaseOrderer.OrderTestCases(TestCases);
            }
            catch (Exception exception)
            {
                DiagnosticMessageSink.OnMessage(new DiagnosticMessage($"Test case orderer '{TestCaseOrderer.GetType().FullName}' threw: {exception}"));
                ordered = TestCases;
            }

            var arguments = CreateTestClassConstructorArguments();
            var summary = new RunSummary();
            foreach (var part in await Task.WhenAll(ordered.GroupBy(testCase => testCase.TestMethod, TestMethodComparer.Instance)
                .Select(method => RunTestMethodAsync(method.Key, (IReflectionMethodInfo)method.Key.Method, method, arguments))))
            {
                summary.Aggregate(part);
            }

            return summary;
        }

        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases,
            object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource,
                constructorArguments, running, sideBySide).RunAsync();

        private static bool SharesNothing(Type type) =>
            !type.IsDefined(typeof(CollectionAttribute), inherit: true)
            && !type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IClassFixture<>));
    }

    private sealed class MethodRunner(ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnosticMessageSink, IMessageBus messageBus, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource,
        object[] constructorArguments, SemaphoreSlim running, bool sideBySide)
        : XunitTestMethodRunner(testMethod, @class, method, testCases, diagnosticMessageSink, messageBus, aggregator, cancellationTokenSource, constructorArguments)
    {
        private readonly IMessageSink diagnostics = diagnosticMessageSink;
        private readonly object[] arguments = constructorArguments;

        protected override async Task<RunSummary> RunTestCasesAsync()
        {
            if (!sideBySide)
            {
                return await base.RunTestCasesAsync();
            }

            var summary = new RunSummary();
            foreach (var part in await Task.WhenAll(TestCases.Select(RunTestCaseAsync)))
            {
                summary.Aggregate(part);
            }

            return summary;
        }

        protected override async Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            await running.WaitAsync(CancellationTokenSource.Token);
            try
            {
                return await RunCaseAsync(testCase);
            }
            finally
            {
                running.Release();
            }
        }

        private Task<RunSummary> RunCaseAsync(IXunitTestCase testCase)
        {
            // Other kinds of case, such as a skipped row of data or a case that stands for an error, call no test method.
            if (testCase is XunitTheoryTestCase)
            {
                return new TheoryCaseRunner(testCase, testCase.DisplayName, testCase.SkipReason, arguments, diagnostics, MessageBus,
                    new ExceptionAggregator(Aggregator), CancellationTokenSource).RunAsync();
            }

            if (testCase.GetType() == typeof(XunitTestCase))
            {
                return new CaseRunner(testCase, testCase.DisplayName, testCase.SkipReason, arguments, testCase.TestMethodArguments, MessageBus,
                    new ExceptionAggregator(Aggregator), CancellationTokenSource).RunAsync();
            }

            return base.RunTestCaseAsync(testCase);
        }
    }

    private sealed class CaseRunner(IXunitTestCase testCase, string displayName, string skipReason, object[] constructorArguments, object[] testMethodArguments,
        IMessageBus messageBus, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        : XunitTestCaseRunner(testCase, displayName, skipReason, constructorArguments, testMethodArguments, messageBus, aggregator, cancellationTokenSource)
    {
        protected override XunitTestRunner CreateTestRunner(ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
            object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator,
            CancellationTokenSource cancellationTokenSource) =>
            new TestRunner(test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes, aggregator,
                cancellationTokenSource);
    }

    private sealed class TheoryCaseRunner(IXunitTestCase testCase, string displayName, string skipReason, object[] constructorArguments,
        IMessageSink diagnosticMessageSink, IMessageBus messageBus, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        : XunitTheoryTestCaseRunner(testCase, displayName, skipReason, constructorArguments, diagnosticMessageSink, messageBus, aggregator, cancellationTokenSource)
    {
        protected override XunitTestRunner CreateTestRunner(ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
            object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator,
            CancellationTokenSource cancellationTokenSource) =>
            new TestRunner(test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes, aggregator,
                cancellationTokenSource);
    }

    private sealed class TestRunner(ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
        object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
        : XunitTestRunner(test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes, aggregator,
            cancellationTokenSource)
    {
        protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator) =>
            new Invoker(Test, MessageBus, TestClass, ConstructorArguments, TestMethod, TestMethodArguments, BeforeAfterAttributes, aggregator,
                CancellationTokenSource).RunAsync();
    }

    private sealed class Invoker(ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
        object[] testMethodArguments, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
        : XunitTestInvoker(test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, beforeAfterAttributes, aggregator,
            cancellationTokenSource)
    {
        private SynchronizationContext? focused;

        protected override Task<decimal> InvokeTestMethodAsync(object testClassInstance)
        {
            // The host that the class's constructor focused, if any, before the framework puts its own context in its place.
            focused = Host.CurrentOrNull is null ? null : SynchronizationContext.Current;
            return base.InvokeTestMethodAsync(testClassInstance);
        }

        protected override object CallTestMethod(object testClassInstance)
        {
            if (focused is not null)
            {
                SynchronizationContext.SetSynchronizationContext(focused);
            }

            return base.CallTestMethod(testClassInstance);
        }
    }
}
