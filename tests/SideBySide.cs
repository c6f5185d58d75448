using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sprillholm.Tests;

/// <summary>
/// Runs the tests of a class, and the cases of a theory, side by side, where the runner would otherwise run them one
/// after another: a class that has many journeys, or a theory of many cases, would keep the suite going long after the
/// rest had finished. Each journey plays a game on static state and a profile of its own, so the tests of a class share
/// nothing but the class; a class with a fixture, or one named into a collection, shares that, and its tests stay in
/// turn. The runner still runs no more tests at once than the machine has processors.
/// </summary>
public sealed class SideBySide(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assembly) =>
        new Discoverer(assembly, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assembly) =>
        new Executor(assembly, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName assembly, ISourceInformationProvider source, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, source, diagnostics)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new Discoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
    }

    /// <summary>Gives each test of a class that shares nothing, and each case of a theory, a collection of its own.</summary>
    sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider source, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, source, diagnostics)
    {
        protected override bool FindTestsForMethod(
            ITestMethod testMethod,
            bool includeSourceInformation,
            IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions
        )
        {
            if (SharesSomething(testMethod.TestClass.Class.ToRuntimeType()))
                return base.FindTestsForMethod(testMethod, includeSourceInformation, messageBus, discoveryOptions);
            var cases = 0;
            // The cases of a theory come as tests with their arguments, made anew, as the theory made them, in a
            // collection each.
            using var eachCaseApart = new Rewriting(
                messageBus,
                testCase =>
                    testCase is { TestMethodArguments: { } arguments } && testCase.GetType() == typeof(XunitTestCase)
                        ? new XunitTestCase(
                            DiagnosticMessageSink,
                            discoveryOptions.MethodDisplayOrDefault(),
                            discoveryOptions.MethodDisplayOptionsOrDefault(),
                            Apart(testMethod, $" case {++cases}"),
                            arguments
                        )
                        : testCase
            );
            return base.FindTestsForMethod(
                Apart(testMethod, ""),
                includeSourceInformation,
                eachCaseApart,
                discoveryOptions
            );
        }

        static TestMethod Apart(ITestMethod testMethod, string which)
        {
            var testClass = testMethod.TestClass;
            var collection = new TestCollection(
                testClass.TestCollection.TestAssembly,
                collectionDefinition: null,
                $"{testClass.Class.Name}.{testMethod.Method.Name}{which}"
            );
            return new TestMethod(new TestClass(collection, testClass.Class), testMethod.Method);
        }

        // In full, for a runner that hands the tests back to be run: the short form of a fact finds its collection anew.
        public override string Serialize(ITestCase testCase) => SerializationHelper.Serialize(testCase);

        static bool SharesSomething(Type testClass) =>
            testClass.GetCustomAttributes<CollectionAttribute>().Any()
            || testClass
                .GetInterfaces()
                .Any(contract =>
                    contract.IsGenericType
                    && (
                        contract.GetGenericTypeDefinition() == typeof(IClassFixture<>)
                        || contract.GetGenericTypeDefinition() == typeof(ICollectionFixture<>)
                    )
                );
    }

    /// <summary>Passes on what is discovered, each test as a rule makes it.</summary>
    sealed class Rewriting(IMessageBus into, Func<IXunitTestCase, IXunitTestCase> rule) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) =>
            into.QueueMessage(
                message is ITestCaseDiscoveryMessage { TestCase: IXunitTestCase testCase }
                    ? new TestCaseDiscoveryMessage(rule(testCase))
                    : message
            );

        public void Dispose() { }
    }
}
