using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Chunkshot.Tests.Ordering;

/// <summary>
/// Runs test classes and their tests in name order. The runner's own order changes from run to run, so a
/// hidden dependence between tests would fail only now and then; in a fixed order every run is the same run.
/// </summary>
public sealed class ByNameOrderer : ITestCollectionOrderer, ITestCaseOrderer
{
    public const string TypeName = "Chunkshot.Tests.Ordering.ByNameOrderer";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => c.DisplayName, StringComparer.Ordinal);

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase =>
        testCases.OrderBy(t => t.TestMethod.TestClass.Class.Name, StringComparer.Ordinal)
            .ThenBy(t => t.TestMethod.Method.Name, StringComparer.Ordinal)
            .ThenBy(t => t.DisplayName, StringComparer.Ordinal)
            .ThenBy(t => t.UniqueID, StringComparer.Ordinal);
}
