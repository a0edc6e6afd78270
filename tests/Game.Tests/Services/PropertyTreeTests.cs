/*
 * Checks how a PropertyTree resolves paths split by slashes, guards its keys, merges another tree
 * and reports changes. Starting data is built by hand or parsed by Json. Listeners on
 * ValueChangedFrom of single properties and on ObjectChanged of the tree record what is told and
 * in which order.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class PropertyTreeTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void PathsResolveThroughSubTreesAndAMissingPathIsMadeOnlyWithADefault()
    {
        var tree = new PropertyTree();
        // A missing property gives null in silence, while a missing sub-tree gives null and a
        // warning, so the empty log must be checked between the two calls.
        Assert.Null(tree.GetProperty("a/b"));
        Assert.Empty(app.Logged);
        Assert.Null(tree.GetPropertyTree("a/b/c"));
        Assert.True(app.HasLogged(LogLevel.Warning, "Requested path a/b/c cannot be resolved"));

        // The default makes the whole path: a sub-tree "a" is created, and property "b" with value
        // "1" inside it.
        Assert.Equal("1", tree.GetProperty("a/b", "1").Value);
        Assert.Equal("1", tree.GetPropertyTree("a")!.GetProperty("b")!.Value);
        Assert.True(tree.ContainsPropertyKey("a/b"));
        Assert.True(tree.ContainsPropertyTreeKey("a"));
    }

    [Fact]
    public void AddingAnExistingKeyIsReportedAndKeepsTheOldProperty()
    {
        var tree = new PropertyTree();
        tree.AddProperty("k", "old");
        tree.AddProperty("k", "new");
        // Properties and sub-trees share their keys, so a sub-tree under the key of a property is
        // refused as well.
        tree.AddPropertyTree("k", new PropertyTree());
        Assert.Equal("old", tree.GetProperty("k")!.Value);
        Assert.Empty(tree.PropertyTrees);
        Assert.True(app.HasLogged(LogLevel.Error, "A property with the same key 'k' already exists"));
    }

    [Fact]
    public void AMergeTellsItsChangesOnlyOnceItIsWhole()
    {
        var tree = Json.GetPropertyTreeFromJson("""{"a":"1","b":"2","same":"s","x":{"inner":"i"},"y":{"z":"q"}}""");
        List<string> heard = [];
        // Each listener also reads "c", which stands after "a" and "b" in the update. Hearing 3
        // there shows that the events wait until all values are merged.
        foreach (var key in new[] { "a", "b", "same" })
            tree.GetProperty(key)!
                .ValueChangedFrom.Add(
                    (now, before) => heard.Add($"{key}:{before}>{now}:{tree.GetProperty("c")?.Value}")
                );
        tree.ObjectChanged.Add(() => heard.Add("tree"));

        tree.Update(Json.GetPropertyTreeFromJson("""{"b":"20","a":"10","same":"s","c":"3","x":null,"y":5}"""));

        // Entries read key:before>now:c. They follow the order of the update, so b comes before a;
        // "same" is silent because its value is equal, and the tree speaks once, at the end.
        Assert.Equal(["b:2>20:3", "a:1>10:3", "tree"], heard);
        // A null may replace a sub-tree and becomes the text "null", but the 5 sent for "y" may
        // not: that sub-tree stays and a warning is logged.
        Assert.Equal("null", tree.GetProperty("x")!.Value);
        Assert.NotNull(tree.GetPropertyTree("y"));
        Assert.True(app.HasLogged(LogLevel.Warning, "The change from PropertyTree to Property is not supported"));
    }

    [Fact]
    public void EachChangeOfANodeTellsItsListeners()
    {
        var tree = new PropertyTree();
        var changes = 0;
        tree.ObjectChanged.Add(() => changes++);
        tree.AddProperty("a", "1");
        tree.AddOrUpdateProperty("a", "1");
        tree.AddPropertyTree("t", new PropertyTree());
        Assert.False(tree.RemoveProperty("missing"));
        Assert.True(tree.RemovePropertyTree("t"));
        // Adding "a", setting it again to an equal value, adding "t" and removing "t" make four.
        // The failed removal tells nothing.
        Assert.Equal(4, changes);
    }
}
