/*
 * Covers configuration nodes that hold a property tree beside its serialized text, and the
 * neighbouring code that loads, converts and writes such trees. The tests change a tree, then
 * check when the text follows: a node has to be marked dirty before an update or a serialization
 * rewrites it. Loading a CoreConfiguration also steers the static Exceptions switch, which is why
 * clean-up resets it before the app goes.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class ConfigNodeTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose()
    {
        // The switch is static and would otherwise outlive the test that loaded a configuration.
        Exceptions.Deinitialize();
        app.Dispose();
    }

    sealed class Node : SerializedConfigNode
    {
        public override string Key => "node";
    }

    [Fact]
    public void GenericDataIsReadOnFirstUseAndReachesTheTextOnlyOnceMarkedAndUpdated()
    {
        var node = new Node { serializedGenericData = """{"a":{"b":{"c":1}}}""" };
        Assert.Equal("1", node.GetGenericData("a/b")!.GetProperty("c")!.Value);
        // Looking up a path with a missing step gives null and adds nothing to the tree.
        Assert.Null(node.GetGenericData("a/x/b"));

        // GetOrCreateGenericData adds both x and y below a, but changing the tree does not mark
        // the node. UpdateIfDirty therefore leaves the old text, and only MarkDirty followed by
        // OnWillSerialize writes the new branch and clears the flag.
        node.GetOrCreateGenericData("a/x/y").AddProperty("z", "on");
        node.UpdateIfDirty();
        Assert.Equal("""{"a":{"b":{"c":1}}}""", node.serializedGenericData);
        node.MarkDirty();
        node.OnWillSerialize();
        Assert.Equal("""{"a":{"b":{"c":1},"x":{"y":{"z":"on"}}}}""", node.serializedGenericData);
        Assert.False(node.IsDirty);
    }

    [Fact]
    public void TextThatIsNotJsonIsReportedAndTheNodeStartsEmpty()
    {
        var node = new Node { serializedGenericData = "{\"a\":" };
        Assert.Empty(node.GenericData.Properties);
        Assert.True(app.HasLogged(LogLevel.Error, "The configuration node cannot be read"));
    }

    [Fact]
    public void TheShippedDiagnosticsDecideWhetherTheCoreLibraryRaisesItsErrors()
    {
        var configuration = new CoreConfiguration();
        configuration.Load("""{"diagnostics":{"throwExceptions":"TRUE"}}""");
        Assert.True(Exceptions.ThrowsExceptions);
        // The value is changed in the loaded tree without another Load, and the switch follows at
        // once, so it is read from the tree when asked. Case is ignored for "TRUE", while "no"
        // counts as off.
        configuration.Diagnostics.GenericData.AddOrUpdateProperty(DiagnosticsConfig.ThrowExceptionsKey, "no");
        Assert.False(Exceptions.ThrowsExceptions);

        // A file without the node, or one that cannot be read, leaves the switch off and says so in the saved form.
        foreach (string file in new[] { "{}", "{\"diagnostics\":" })
        {
            var fresh = new CoreConfiguration();
            fresh.Load(file);
            Assert.False(Exceptions.ThrowsExceptions);
            Assert.Contains("\"throwExceptions\": \"false\"", fresh.Save());
        }
        Assert.True(app.HasLogged(LogLevel.Error, "The core library's configuration cannot be read"));
    }

    [Fact]
    public void AnOutsideUpdateRunsTheNodesOwnStepThenTellsItsListeners()
    {
        var node = new Node();
        var heard = 0;
        node.UpdatedExternally.Add(() => heard++);
        node.NotifyUpdatedExternally();
        Assert.Equal(1, heard);
    }

    /// <summary>
    /// The position of the first matching name picks the guid. In the first row b is at index 1 but
    /// there is one guid, so the result is empty; in the second b matches at 1 and 2 and index 1
    /// gives y; a null guid list also gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "x" }, "b", "")]
    [InlineData(new[] { "a", "b", "b" }, new[] { "x", "y", "z" }, "b", "y")]
    [InlineData(new[] { "a" }, null, "a", "")]
    public void ThePreferredSheetIsFoundByItsFirstName(
        string[] names,
        string[]? guids,
        string preferred,
        string guid
    ) =>
        Assert.Equal(
            guid,
            new GoogleSheetsCache
            {
                sheetsNames = [.. names],
                sheetsGuids = guids is null ? null : [.. guids],
                preferredSheet = preferred,
            }.PreferredSheetGuid
        );

    [Fact]
    public void OlderFlatNodesBecomeOneTreeOfTypedValues()
    {
        // Each path is split at its slashes, so shop is created once and shared. A node without a
        // value becomes a plain branch, and one with a value but no type gets an empty
        // core_InstanceType.
        var tree = LegacyGenericDataConverter.Convert([
            new GenericObjectNode { path = "shop/prices" },
            new GenericObjectNode
            {
                path = "shop/prices/kit",
                value = "3",
                type = "System.Int32",
            },
            new GenericObjectNode { path = "shop/open", value = "true" },
        ]);
        Assert.Equal(
            """{"shop":{"prices":{"kit":{"core_InstanceType":"System.Int32","core_InstanceValue":"3"}},"open":{"core_InstanceType":"","core_InstanceValue":"true"}}}""",
            Json.GetJsonFromPropertyTree(tree)
        );
    }

    sealed class Holder
    {
        [GenericObject]
        public object? payload;
        public Node? settings;
    }

    sealed class Payload
    {
        public int size = 2;
    }

    [Fact]
    public void AGenericFieldNamesItsTypeAndADataProviderIsWrittenAsItsTree()
    {
        var settings = new Node { serializedGenericData = """{"volume":"0.5"}""" };
        // The added property appears in the output because the node is marked dirty; serializing
        // the holder refreshes the node and clears the flag. The node is written as its bare tree,
        // while the field marked GenericObject gets its type name ahead of its own members.
        settings.GenericData.AddProperty("muted", "no");
        settings.MarkDirty();
        string json = Json.SerializeToString(new Holder { payload = new Payload(), settings = settings });
        Assert.Equal(
            """{"payload":{"core_InstanceType":"VaredadOrad.Tests.ConfigNodeTests+Payload, Kerbside.Game.Tests","size":2},"settings":{"volume":"0.5","muted":"no"}}""",
            json
        );
        Assert.False(settings.IsDirty);
    }

    [Fact]
    public void WhatAsksForTheRemovedContainersIsRefused()
    {
        Assert.Throws<NotSupportedException>(() => Json.GetContainerFromJson("{}"));
        Assert.Throws<NotSupportedException>(() => new PropertyTree().GetContainer("a"));
    }
}
