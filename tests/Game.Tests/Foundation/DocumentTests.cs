/*
 * Follows saved documents from object to bytes and back, and checks that a damaged one yields null
 * rather than an exception. Serializer handles the binary and XML forms and reads files;
 * DocsDataManager keeps documents as Base64 text in the preferences and takes in older files from
 * the save folder. Both sides use the same key, the file's name being the key with ".txt" added.
 * ScoreSheet and Unmarked are the sample documents, one that may be stored and one that may not. A
 * failed load or save must leave the document stored earlier intact.
 */
using System.Xml;
using System.Xml.Serialization;

namespace VaredadOrad.Tests;

/// <summary>
/// The attribute is what makes a class acceptable to the serializer; the nested TransformValue
/// brings in a value with its own equality and its own XML form.
/// </summary>
[Stored]
public sealed class ScoreSheet
{
    public string Level { get; set; } = "";
    public int Stars { get; set; }
    public TransformValue Start { get; set; } = new();
}

/// <summary>
/// Lacks the Stored attribute, so it must be refused both when written and when named in a file.
/// </summary>
public sealed class Unmarked
{
    public int Stars { get; set; }
}

public sealed class DocumentTests : IDisposable
{
    const string Key = "Scores/PuzzleParking_Normal";

    readonly TestApp app = new();
    readonly DocsDataManager documents = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TransformValuesCompareExactlyAndHashAlike()
    {
        // Looking up a second, separately made default value works only if equal values also give
        // equal hash codes.
        var keyed = new Dictionary<TransformValue, int> { [new TransformValue()] = 1 };
        var turned = new TransformValue(Vector3.One, Quaternion.FromEuler(new Vector3(0, 30, 0)), Vector3.One);
        // Floats near 30 lie about 0.000002 apart, so 30.00001f is a different number from 30 and
        // an exact comparison must tell them apart.
        var nudged = new TransformValue { PositionValue = [1, 1, 1], RotationValue = [0, 30.00001f, 0] };

        Assert.True(keyed.ContainsKey(new TransformValue()));
        Assert.True(new TransformValue() == new TransformValue());
        Assert.False(turned == nudged);
        Assert.False(turned.Equals("a transform"));
        Assert.False(turned == null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADocumentComesBackEqualFromEitherForm(bool binary)
    {
        var sheet = new ScoreSheet
        {
            Level = "level03",
            Stars = 2,
            Start = new(new Vector3(1.5f, 0, -3), Quaternion.FromEuler(new Vector3(0, 90, 0)), Vector3.One),
        };
        var back = binary
            ? Serializer.Deserialize<ScoreSheet>(Serializer.Serialize(sheet))
            : Serializer.DeserializeXML<ScoreSheet>(Serializer.SerializeXML(sheet));
        // ScoreSheet defines no equality, so its members are compared one by one.
        Assert.Equal(("level03", 2), (back!.Level, back.Stars));
        Assert.True(back.Start == sheet.Start);
    }

    [Fact]
    public void EveryFailureOfTheSerializerIsOneLineAndNoResult()
    {
        byte[] xml = Serializer.SerializeXML(new ScoreSheet())!;
        byte[] binary = Serializer.Serialize(new ScoreSheet())!;
        // A well-formed document that names an unmarked class. It is read as object below, so the
        // requested type cannot be the reason for turning it down.
        byte[] foreign = System.Text.Encoding.UTF8.GetBytes(
            "<Document type=\"VaredadOrad.Tests.Unmarked\"><Stars>3</Stars></Document>"
        );

        Assert.Null(Serializer.Deserialize<ScoreSheet>(null));
        Assert.Null(Serializer.Deserialize<ScoreSheet>([]));
        Assert.Null(Serializer.Deserialize<ScoreSheet>(xml));
        Assert.Null(Serializer.DeserializeXML<ScoreSheet>(binary));
        Assert.Null(Serializer.Deserialize<TransformValue>(binary));
        Assert.Null(Serializer.DeserializeXML<object>(foreign));
        Assert.Null(Serializer.Serialize(new Unmarked()));
        // One information line for each of the seven failures above: null, empty, the wrong form
        // twice, the wrong type, an unmarked type read and an unmarked type written.
        Assert.Equal(7, app.Logged.Count(entry => entry.Level == LogLevel.Info));
    }

    [Theory]
    [InlineData("<PositionValue>1 2</PositionValue>")]
    [InlineData("<PositionValue></PositionValue>")]
    [InlineData("<PositionValue>1 2 3 4</PositionValue>")]
    public void ATransformWithoutThreeNumbersIsRefusedWhileTheDocumentIsRead(string damaged)
    {
        var sheet = new ScoreSheet { Start = new(new Vector3(1, 2, 3), Quaternion.Identity, Vector3.One) };
        string xml = System.Text.Encoding.UTF8.GetString(Serializer.SerializeXML(sheet)!);
        // Replace returns the text unchanged when it finds nothing, so this makes sure that the
        // damage really goes in.
        Assert.Contains("<PositionValue>1 2 3</PositionValue>", xml);

        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(xml.Replace("<PositionValue>1 2 3</PositionValue>", damaged));
        Assert.Null(Serializer.DeserializeXML<ScoreSheet>(bytes));
    }

    [Fact]
    public void WritingTheTransformItAlreadyHasLeavesTheObjectAlone()
    {
        var thing = SceneObject.Create("Crate");
        thing.Transform.Position = new Vector3(2, 0, 5);
        thing.Transform.LocalRotation = Quaternion.FromEuler(new Vector3(0, 45, 0));
        var stored = thing.Add<SerializableTransform>();
        var before = thing.Transform.LocalRotation;

        // The stored value holds angles, and turning a rotation into angles and back can shift its
        // last digits. Writing an equal value must therefore skip the object, which the exact
        // comparison shows.
        stored.TransformValue = stored.TransformValue;
        Assert.Equal(before, thing.Transform.LocalRotation);

        stored.TransformValue = new TransformValue(new Vector3(0, 1, 0), Quaternion.Identity, new Vector3(2));
        Assert.Equal((new Vector3(0, 1, 0), new Vector3(2)), (thing.Transform.Position, thing.Transform.LocalScale));
    }

    [Fact]
    public void ALegacyFileIsMovedIntoThePreferencesOnceAndThenDeleted()
    {
        // Places a document where older saves lie, with nothing under the key in the preferences
        // yet.
        SaveFolder.Write(Key + ".txt", Serializer.Serialize(new ScoreSheet { Level = "level05" })!);

        var first = documents.LoadData<ScoreSheet>(Key);
        Assert.Equal("level05", first!.Level);
        Assert.False(SaveFolder.Exists(Key + ".txt"));
        Assert.True(Preferences.Has(Key));

        // After the relaunch a new manager loads the document, so it can only come from the
        // preferences, as the file is already gone.
        app.Relaunch();
        var again = new DocsDataManager().LoadData<ScoreSheet>(Key);
        Assert.NotSame(first, again);
        Assert.Equal("level05", again!.Level);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3 })]
    public void AnEmptyOrUnreadableLegacyFileNeverReplacesTheStoredDocument(byte[] legacy)
    {
        // The stored document exists before the bad file appears. Loading must return it and still
        // delete the file, or the same bytes would be tried again next time.
        documents.SaveData(Key, new ScoreSheet { Level = "kept" });
        SaveFolder.Write(Key + ".txt", legacy);

        Assert.Equal("kept", documents.LoadData<ScoreSheet>(Key)!.Level);
        Assert.False(SaveFolder.Exists(Key + ".txt"));
    }

    /// <summary>
    /// Each entry pairs a name, used only in a failure message, with a function that turns good
    /// bytes into bad ones. The bit flip changes byte 8 alone and needs at least nine bytes; the
    /// last case is one byte over the size limit.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages =>
        new()
        {
            { "emptied", _ => [] },
            { "cut short", bytes => bytes[..^3] },
            { "with a bit flipped", bytes => [.. bytes[..8], (byte)(bytes[8] ^ 4), .. bytes[9..]] },
            { "of another kind", _ => Serializer.Serialize(new[] { "not", "a", "score sheet" })! },
            { "too large", _ => new byte[ObjectSerializer.MaxBytes + 1] },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_file_that_does_not_read_is_set_aside_whole_and_named_in_the_log(
        string damage,
        Func<byte[], byte[]> harm
    )
    {
        const string name = "Sheets/level03.txt";
        SaveFolder.Write(name, Serializer.Serialize(new ScoreSheet { Level = "level03" })!);
        // Reading the file once before harming it shows that the damage, and nothing else, causes
        // the null below.
        Assert.Equal("level03", Serializer.ReadFile<ScoreSheet>(name)!.Level);
        var damaged = harm(SaveFolder.Read(name)!);
        // Writes straight to the path, so the harmed bytes replace the good file just as they are.
        File.WriteAllBytes(SaveFolder.PathOf(name)!, damaged);

        Assert.Null(Serializer.ReadFile<ScoreSheet>(name));

        Assert.False(SaveFolder.Exists(name), damage);
        // The copy keeps the file's name but not its folder, gets ".1" at the end, and holds the
        // damaged bytes unchanged.
        Assert.Equal(damaged, File.ReadAllBytes(SaveFolder.PathOf($"{SaveFolder.DamagedFolder}/level03.txt.1")!));
        Assert.True(app.HasLogged(LogLevel.Warning, $"Could not read {name}"));
        // A file that was never there gives null too, so null alone does not mean damage.
        Assert.Null(Serializer.ReadFile<ScoreSheet>("Sheets/level04.txt"));
    }

    [Fact]
    public void TextThatIsNotBase64IsLoggedAndGivesNone()
    {
        // Neither "*" nor "!" belongs to the Base64 alphabet, so decoding fails before any
        // document is read. The error names the key.
        Preferences.SetText(Key, "not*base64!");
        Assert.Null(documents.LoadData<ScoreSheet>(Key));
        Assert.Contains(app.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(Key));
    }

    [Fact]
    public void NothingSavedIsReportedAsNotFound()
    {
        Assert.Null(documents.LoadData<ScoreSheet>(Key));
        // A missing document is an ordinary case and is logged as information, unlike the
        // unreadable text above, which is an error.
        Assert.True(app.HasLogged(LogLevel.Info, "====DATA LOADING: File not found at " + Key));
    }

    [Fact]
    public void ADocumentThatCannotBeSerializedKeepsTheOneBefore()
    {
        documents.SaveData(Key, new ScoreSheet { Level = "kept" });
        // Serializing fails for this class, and the save must stop there instead of writing an
        // empty result over the good document.
        documents.SaveData(Key, new Unmarked());
        Assert.Equal("kept", documents.LoadData<ScoreSheet>(Key)!.Level);
    }

    [Fact]
    public void ADictionaryWritesItemsOfKeyAndValueInXml()
    {
        var prices = new SerializableDictionary<string, int> { ["horn"] = 40, ["paint"] = 120 };
        // XmlSerializer does not handle plain dictionaries, so this type has to supply its own
        // XML: one Item element for each pair, two here.
        var serializer = new XmlSerializer(typeof(SerializableDictionary<string, int>));
        using var text = new StringWriter();
        serializer.Serialize(text, prices);

        var document = new XmlDocument();
        document.LoadXml(text.ToString());
        Assert.Equal(2, document.GetElementsByTagName("Item").Count);
        var back = (SerializableDictionary<string, int>)serializer.Deserialize(new StringReader(text.ToString()))!;
        Assert.Equal(prices, back);
    }
}
