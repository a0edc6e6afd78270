/*
 * Exercises Json in both directions, between text and property trees and between text and objects,
 * along with the pretty printer and number check of JsonUtility. The nested classes are the data:
 * Kennel compares abstract, concrete and private fields, and Badge carries the field markers. A
 * type named in JSON is created only if ReflectionUtility knows it, so tests register their types
 * before reading. Each test gets its own TestApp, whose log shows the problems that are reported
 * without an exception.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class JsonTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("""{"a":1,"b":"x","c":[true,null]}""")]
    [InlineData("""[1,{"k":"v"},3]""")]
    [InlineData("""{"e":-0.5e+3,"nested":{"deep":{"n":0}},"empty":[],"o":{}}""")]
    [InlineData("""{"s":"a\/b \"q\" \\ \n\t\u0001"}""")]
    public void TextReadIntoATreeIsWrittenBackTheSame(string json) =>
        Assert.Equal(json, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(json)));

    [Fact]
    public void ValuesKeepTheirKindsAndEscapesAreResolved()
    {
        var tree = Json.GetPropertyTreeFromJson(""" { "a" : 1 , "b" : "a\/b\u00e9" , "c" : [ true , null ] } """);
        Assert.Equal(JsonObjectType.Number, ((JsonProperty)tree.Properties["a"]).ObjectType);
        Assert.Equal("a/bé", tree.GetProperty("b")!.Value);
        // An array becomes a sub-tree whose keys are the positions as text, so [true,null] is
        // found under "0" and "1". HasSequentialLayout is what marks it as an array.
        var c = tree.GetPropertyTree("c")!;
        Assert.True(c.HasSequentialLayout);
        Assert.Equal(JsonObjectType.Boolean, ((JsonProperty)c.Properties["0"]).ObjectType);
        Assert.Equal(JsonObjectType.Null, ((JsonProperty)c.Properties["1"]).ObjectType);
    }

    [Fact]
    public void AnUnquotedWordIsLoggedAndKeptAsText()
    {
        // A bare word that is no JSON literal does not stop the parser: it logs an error and keeps
        // the word, unlike the broken texts of the next test, which throw.
        var tree = Json.GetPropertyTreeFromJson("""{"answer":yes}""");
        Assert.Equal("yes", tree.GetProperty("answer")!.Value);
        Assert.True(app.HasLogged(LogLevel.Error, "The value yes is not a proper unescaped value in JSON"));
    }

    /// <summary>
    /// Each case is paired with a fragment of its own message, so a text refused for a different
    /// reason fails the test. A quote in the middle of an unquoted value is refused, though a whole
    /// unquoted word is only logged.
    /// </summary>
    [Theory]
    [InlineData("""{:1}""", "there is no key before it")]
    [InlineData("""{"a":1""", "ends before")]
    [InlineData("""{"a":"open""", "ends inside")]
    [InlineData("""{"a":tr"ue"}""", "unenquoted value")]
    [InlineData("""{"a":"\q"}""", "not a valid escaped character")]
    [InlineData("""{"a":"\u12G4"}""", "can not be parsed to an integer")]
    public void BrokenTextIsRefused(string json, string message)
    {
        var error = Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(json));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void TextNestedTooDeeplyIsRefusedRatherThanOverflowingTheStack()
    {
        // A stack overflow cannot be caught in .NET and would end the whole test run, so the
        // parser has to count its depth and throw first. The limit is inclusive: exactly MaxDepth
        // nested arrays are still read.
        string deep = new string('[', 100_000) + new string(']', 100_000);
        Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(deep));
        string fine = new string('[', JsonParser.MaxDepth) + new string(']', JsonParser.MaxDepth);
        Assert.True(Json.GetPropertyTreeFromJson(fine).HasSequentialLayout);
    }

    public abstract class Animal
    {
        public string name = "";
    }

    public class Pet
    {
        public string name = "";
    }

    public sealed class Dog : Pet;

    public sealed class Wolf : Animal
    {
        public int pack;
    }

    public sealed class Kennel
    {
        public Animal? resident;
        /// <summary>
        /// Pet can be created itself, so no type name is written for this field, and a Dog stored
        /// here comes back as a plain Pet.
        /// </summary>
        public Pet? pet;
        public int count;
        public double weight;
        public List<int> numbers = [];
        public Dictionary<string, bool> flags = [];
        /// <summary>
        /// Private and without a marker, so it stays out of the JSON, while shown is written
        /// because of its attribute.
        /// </summary>
        int hidden = 7;

        [SerializeToJson]
        int shown = 3;

        public int Hidden => hidden;

        public int Shown => shown;
    }

    [Fact]
    public void AnAbstractFieldNamesItsConcreteTypeAndReadsBackAsIt()
    {
        // Wolf must be registered before its stored name can be turned back into an instance. Dog
        // is registered too, yet that alone does not make the pet field carry a type name.
        ReflectionUtility.Register<Wolf>();
        ReflectionUtility.Register<Dog>();
        var kennel = new Kennel
        {
            resident = new Wolf { name = "Grey", pack = 4 },
            pet = new Dog { name = "Rex" },
            count = 2,
            weight = 1.5,
            numbers = [1, 2],
            flags = new() { ["open"] = true },
        };
        string json = Json.SerializeToString(kennel);

        // The type name comes first in the object, ahead of the object's own fields. It is the
        // reflection name, with "+" before a nested class, followed by the assembly.
        Assert.StartsWith("""{"resident":{"core_InstanceType":"VaredadOrad.Tests.JsonTests+Wolf, """, json);
        Assert.Contains("\"pet\":{\"name\":\"Rex\"}", json);
        Assert.DoesNotContain("hidden", json);
        Assert.Contains("\"shown\":3", json);
        var read = Json.DeserializeFromString<Kennel>(json)!;
        Assert.Equal(4, Assert.IsType<Wolf>(read.resident).pack);
        Assert.IsType<Pet>(read.pet);
        Assert.Equal([1, 2], read.numbers);
        Assert.True(read.flags["open"]);
        Assert.Equal(1.5, read.weight);
    }

    public sealed class Badge
    {
        /// <summary>
        /// Makes the field carry its type name even though Pet is concrete, so here a Dog is read
        /// back as a Dog, unlike in Kennel.pet.
        /// </summary>
        [EncodeInstanceTypeToJson]
        public Pet? owner;

        [SerializeToJsonAs("label")]
        public string title = "";

        /// <summary>
        /// The number is written in quotes, 3 as "3", and the quoted form is converted back to an
        /// int on reading.
        /// </summary>
        [SerializeToJsonAsString]
        public int rank;

        /// <summary>
        /// The text goes into the output as it is, without quotes or escapes, so it has to be valid
        /// JSON itself or the whole result is broken.
        /// </summary>
        [SerializeToJsonDirectly]
        public string extra = "";

        [DontSerializeToJson]
        public string secret = "";
    }

    [Fact]
    public void FieldMarkersRenameQuoteEmbedTypeOrLeaveOutTheirFields()
    {
        ReflectionUtility.Register<Dog>();
        var badge = new Badge
        {
            owner = new Dog { name = "Rex" },
            title = "Gold",
            rank = 3,
            extra = """{"since":2024,"tags":["a"]}""",
            secret = "kept here",
        };
        string json = Json.SerializeToString(badge);

        Assert.Equal(
            """{"owner":{"core_InstanceType":"VaredadOrad.Tests.JsonTests+Dog, Kerbside.Game.Tests","name":"Rex"},"label":"Gold","rank":"3","extra":{"since":2024,"tags":["a"]}}""",
            json
        );
        var read = Json.DeserializeFromString<Badge>(json)!;
        Assert.Equal("Rex", Assert.IsType<Dog>(read.owner).name);
        // secret was not written, so the object that is read keeps the initial value of that field
        // instead of the one set above.
        Assert.Equal(("Gold", 3, ""), (read.title, read.rank, read.secret));
        // The embedded object is turned back into text on reading. It equals the input because
        // that was already spelled without spaces, as the writer does.
        Assert.Equal(badge.extra, read.extra);
    }

    [Fact]
    public void AStoredTypeNameCreatesOnlyARegisteredTypeThatFitsTheField()
    {
        ReflectionUtility.Register<Dog>();
        // A real type that was never registered is not created. The reader falls back to the
        // declared type of the field instead of throwing or leaving null.
        string unregistered = """{"pet":{"core_InstanceType":"System.IO.FileInfo, System.Runtime","name":"x"}}""";
        Assert.IsType<Pet>(Json.DeserializeFromString<Kennel>(unregistered)!.pet);
        ReflectionUtility.Register<Wolf>();
        // Being registered is not enough: Wolf derives from Animal and cannot be held by a Pet
        // field, so the declared type is used again.
        string misfit = """{"pet":{"core_InstanceType":"VaredadOrad.Tests.JsonTests+Wolf, Kerbside.Game.Tests"}}""";
        Assert.IsType<Pet>(Json.DeserializeFromString<Kennel>(misfit)!.pet);
    }

    [Fact]
    public void PlainValuesConvertOrFallToZeroWithALog()
    {
        // A value that does not fit gives zero and an error naming the field, and the rest of the
        // object is still read: 1e3 arrives as 1000.
        var read = Json.DeserializeFromString<Kennel>("""{"count":"abc","weight":1e3}""")!;
        Assert.Equal(0, read.count);
        Assert.Equal(1000, read.weight);
        Assert.True(app.HasLogged(LogLevel.Error, "Can't parse and match type for field: count with value 'abc'"));
        // Without this the error from "abc" would still be in the log and fail the check below,
        // which shows that null for an int also gives zero but counts as no error.
        app.Logged.Clear();
        Assert.Equal(0, Json.DeserializeFromString<Kennel>("""{"count":null}""")!.count);
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void PrettyPrintingIndentsByTabsAndLeavesTextsAlone()
    {
        // The text value holds a comma, braces, a colon and escaped quotes, which a printer that
        // did not track strings would take for structure and break onto new lines.
        string pretty = JsonUtility.PrettyPrintJson("""{"a":[1,2],"b":"x,{y}: \"z\""}""");
        Assert.Equal("{\n\t\"a\": [\n\t\t1,\n\t\t2\n\t],\n\t\"b\": \"x,{y}: \\\"z\\\"\"\n}", pretty);
    }

    /// <summary>
    /// JSON allows no leading zero before another digit, no leading plus, and needs at least one
    /// digit after the point and after the exponent sign.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("-12.5e-3", true)]
    [InlineData("01", false)]
    [InlineData("1.", false)]
    [InlineData("+1", false)]
    [InlineData("1e", false)]
    public void NumbersFollowTheJsonGrammar(string text, bool valid) =>
        Assert.Equal(valid, JsonUtility.IsValidJsonNumber(text));
}
