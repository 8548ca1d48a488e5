using System.Reflection;
using System.Runtime.Loader;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Wardrobia.Tests;

/// <summary>A fact that runs in its own copy of our assemblies, so that every static starts afresh.</summary>
[XunitTestCaseDiscoverer("Wardrobia.Tests.FreshDiscoverer", TestAssembly.Name)]
public sealed class FreshFactAttribute : FactAttribute;

/// <summary>A theory with a fresh copy for each row. Rows hold plain values and enums only.</summary>
[XunitTestCaseDiscoverer("Wardrobia.Tests.FreshDiscoverer", TestAssembly.Name)]
public sealed class FreshTheoryAttribute : TheoryAttribute;

sealed class FreshDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute)
    {
        var info = method.Method.ToRuntimeMethod();
        IEnumerable<object[]?> rows = info.GetParameters().Length == 0
            ? [null]
            : info.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(info));
        return rows.Select(row => new FreshTestCase(sink, options, method, row));
    }
}

sealed class FreshTestCase : XunitTestCase
{
    [Obsolete("For the runner's deserialiser.")]
    public FreshTestCase() { }

    public FreshTestCase(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments,
        ExceptionAggregator errors, CancellationTokenSource cancellation)
    {
        var copy = new FreshCopy();
        var method = copy.Of(Method.ToRuntimeMethod());
        var arguments = TestMethodArguments?.Zip(method.GetParameters(), (value, parameter) =>
            parameter.ParameterType.IsEnum ? Enum.ToObject(parameter.ParameterType, value) : value).ToArray();
        return await new Runner(this, method, constructorArguments, arguments, bus, errors, cancellation).RunAsync();
    }

    sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            FreshTestCase test, MethodInfo method, object[] constructorArguments, object[]? arguments,
            IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancellation)
            : base(test, test.DisplayName, test.SkipReason, constructorArguments, arguments, bus, errors, cancellation) =>
            (TestClass, TestMethod) = (method.DeclaringType, method);
    }
}

/// <summary>
/// Our assemblies, loaded once more. Not collectible: that would compile every method fully optimised, for every test.
/// </summary>
sealed class FreshCopy : AssemblyLoadContext
{
    /// <summary>
    /// Runs a static lambda in a copy of its own, as another launch of the game. Only plain values can cross over.
    /// </summary>
    public static void Run<T>(Action<T> launch, T argument)
    {
        var copy = new FreshCopy();
        var method = copy.Of(launch.Method);
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null);
    }

    public MethodInfo Of(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

    protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Wardrobia.") || name.Name == "Trellis.Base"
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;
}
