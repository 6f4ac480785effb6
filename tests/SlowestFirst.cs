using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Vantorra.Tests.SlowestFirst", "Vantorra.Tests")]

namespace Vantorra.Tests;

/// <summary>Marks a class whose tests take minutes in all, as they drive whole modes or every car.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SlowAttribute : Attribute;

/// <summary>
/// Starts the slow classes first. The tests of one class run one after another, so a slow class that the default order
/// starts late goes on alone for minutes after all the others have finished.
/// </summary>
public sealed class SlowestFirst : ITestCollectionOrderer
{
    // Each class without a collection of its own is one, and the runner names it so.
    private const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderByDescending(IsSlow);

    private static bool IsSlow(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        && collection.TestAssembly.Assembly.GetType(collection.DisplayName[ClassCollection.Length..]) is { } type
        && type.GetCustomAttributes(typeof(SlowAttribute)).Any();
}
