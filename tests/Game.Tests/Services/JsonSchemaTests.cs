/*
 * Checks the schema that JsonSchemaGenerator builds for Bay, a class with fields of many kinds.
 * The test starts at the definition named by schema.root and then looks up the types its fields
 * reach, using the same type names that the fields list. Cone has to be registered before Generate
 * runs, because the candidates for a field of an abstract type come from the registered types.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class JsonSchemaTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    public enum Surface
    {
        Tarmac,
        Gravel,
    }

    public abstract class Prop;

    public sealed class Cone : Prop
    {
        public float height;
    }

    /// <summary>
    /// Never registered, so it must not show up among the possible types of corner, although it
    /// derives from Prop.
    /// </summary>
    public sealed class Barrier : Prop;

    public sealed class Bay
    {
        public int number;
        public double width;
        public bool covered;

        [SerializeToJsonAs("label")]
        public string name = "";
        public Surface surface;
        public List<Prop> props = [];
        public Cone[] cones = [];
        public Dictionary<string, int> counts = [];

        [GenericObject]
        public object? extra;

        public Prop? corner;

        /// <summary>
        /// A private field that is in the schema all the same, where it is flagged as hidden.
        /// </summary>
        [SerializeToJson]
        uint stamp = 1;

        public uint Stamp => stamp;
    }

    [Fact]
    public void ATypeIsDescribedWithEveryTypeItsFieldsReach()
    {
        ReflectionUtility.Register<Cone>();
        var schema = JsonSchemaGenerator.Generate(typeof(Bay));
        var bay = schema.definitions[schema.root];
        Assert.Equal(SchemaTypes.Object, bay.type);
        // The comparison is ordered, so adding or moving a field in Bay means changing this list
        // too. Each entry is the title and the possible types joined by "|"; the dictionary has no
        // type name of its own here and yields UNKNOWN TYPE.
        Assert.Equal(
            [
                "number int",
                "width double",
                "covered bool",
                "label string",
                $"surface {typeof(Surface).FullName}",
                $"props List<{typeof(Prop).FullName}>",
                $"cones {typeof(Cone).FullName}[]",
                "counts UNKNOWN TYPE",
                $"extra {typeof(object).FullName}",
                // Of the kinds of prop, only the registered one can be read back from its name.
                $"corner {typeof(Cone).FullName}",
                "stamp uint",
            ],
            bay.fields.Select(field => field.title + " " + string.Join("|", field.possibleTypes))
        );
        Assert.True(bay.fields.Single(field => field.title == "extra").isGeneric);
        Assert.Equal(["stamp"], bay.fields.Where(field => field.isHidden).Select(field => field.title));

        Assert.Equal(["Tarmac", "Gravel"], schema.definitions[typeof(Surface).FullName!].members);
        Assert.Equal(SchemaTypes.Decimal, schema.definitions["double"].type);
        Assert.Equal(SchemaTypes.Integer, schema.definitions["uint"].type);
        var props = schema.definitions[$"List<{typeof(Prop).FullName}>"];
        // A list names its declared element type, even the abstract Prop, whereas the single field
        // corner names the concrete Cone.
        Assert.Equal((SchemaTypes.Array, typeof(Prop).FullName), (props.type, props.element));
        Assert.Equal(["height"], schema.definitions[typeof(Cone).FullName!].fields.Select(field => field.title));
    }
}
