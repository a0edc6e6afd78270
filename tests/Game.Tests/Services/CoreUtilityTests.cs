/*
 * Pins down the behaviour of the core library's small helpers: identifiers, text, paths and files,
 * locks, threads, timings, platform and font lookup, type names and web request defaults. Most
 * tests call a static helper and compare its result, or look in the app's log for the message it
 * leaves when it refuses or ignores a call. Several helpers keep static state, so some tests
 * depend on the order of their calls, such as setting the main thread before work is queued or
 * reloading the platform after its resource changes.
 */
using System.Globalization;
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class CoreUtilityTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The digits run 0 to 9, A to Z, then a to z. The last digit counts up and carries to the
    /// left: in a0z the z wraps to 0 and the 0 before it becomes 1, giving a10. When every digit
    /// wraps the text grows, so z becomes 00. A maximum length of 0 sets no limit, and an empty
    /// text starts at 0.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "1")]
    [InlineData("9", 0, "A")]
    [InlineData("Z", 0, "a")]
    [InlineData("z", 0, "00")]
    [InlineData("a0z", 0, "a10")]
    [InlineData("", 0, "0")]
    public void IdentifiersCountUpThroughSixtyTwoDigits(string previous, int maxLength, string next) =>
        Assert.Equal(next, SimpleGuid.NextGuid(previous, maxLength));

    [Fact]
    public void AnIdentifierThatCannotGrowIsRefused()
    {
        // Both digits of zz would wrap and need a third place, which the limit of 2 forbids.
        var error = Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuid("zz", 2));
        Assert.Equal("Unable to create next guid within provided length.", error.Message);
        Assert.Equal("000", SimpleGuid.NextGuidOfLength("", 3));
    }

    /// <summary>
    /// Sentence case raises the first letter after each full stop and lowers the rest. An empty
    /// part between two stops is kept, but a stop at the very end is dropped, so "a..b." becomes
    /// "A..B".
    /// </summary>
    [Theory]
    [InlineData("heLLo", TextCaseFormat.SentenceCase, "Hello")]
    [InlineData("HELLO.WORLD", TextCaseFormat.SentenceCase, "Hello.World")]
    [InlineData("a..b.", TextCaseFormat.SentenceCase, "A..B")]
    [InlineData("hELLO wORLD", TextCaseFormat.TitleCase, "Hello World")]
    [InlineData("MiXed", TextCaseFormat.Raw, "MiXed")]
    public void CasesFollowTheirFormat(string text, TextCaseFormat format, string expected) =>
        Assert.Equal(expected, TextUtility.ToCase(text, format, CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("Parking 42", false)]
    [InlineData("Park שלום", true)]
    [InlineData("سلام", true)]
    [InlineData("", false)]
    public void RightToLeftLettersAreFound(string text, bool rightToLeft) =>
        Assert.Equal(rightToLeft, TextUtility.IsAnyCharacterRightToLeft(text));

    [Fact]
    public void PathsJoinWithOneSeparator()
    {
        // A slash already at the end of a part is not doubled and an empty part is skipped, while
        // a slash ending the last part is kept.
        Assert.Equal("a/b", FileUtility.CombinePath("a/", "", "b"));
        Assert.Equal("a/b/", FileUtility.CombinePath("a", "b/"));
        Assert.Equal("file:///x", FileUtility.FixPathFileProtocol("/x"));
        Assert.Equal("http://h/x", FileUtility.FixPathFileProtocol("http://h/x"));
    }

    [Fact]
    public void ASemaphoreTellsOnlyItsFirstLockAndLastRelease()
    {
        var semaphore = new Stelvar.Semaphore();
        List<string> heard = [];
        semaphore.Locked.Add(() => heard.Add("locked"));
        semaphore.Unlocked.Add(() => heard.Add("unlocked"));
        // A release at zero logs an error, leaves the value at 0 and tells no listener. After two
        // raises the value is 2, so the first release leaves it locked and only the second reaches
        // 0 and raises Unlocked.
        semaphore.Release();
        Assert.Equal(0, semaphore.Value);
        Assert.True(app.HasLogged(LogLevel.Error, "Semaphore exception: Value is 0 when trying to release"));
        semaphore.Raise();
        semaphore.Raise();
        semaphore.Release();
        Assert.True(semaphore.IsLocked);
        semaphore.Release();
        Assert.Equal(["locked", "unlocked"], heard);
    }

    [Fact]
    public void ErrorsAreRaisedOnlyOnceTheDiagnosticsSaySo()
    {
        var diagnostics = new PropertyTree();
        diagnostics.AddProperty("throwExceptions", "False");
        Exceptions.Initialize(diagnostics);
        // With the switch off the error is logged and execution goes on. Callers of Throw
        // therefore cannot count on it to leave the method.
        Exceptions.Throw(new InvalidOperationException("quiet"));
        Assert.True(app.HasLogged(LogLevel.Error, "Exception has not been thrown! "));
        // The tree given to Initialize is still the one consulted, so changing its value takes
        // effect without initializing again.
        diagnostics.GetProperty("throwExceptions")!.Value = "TRUE";
        Assert.Throws<InvalidOperationException>(() => Exceptions.Throw(new InvalidOperationException("loud")));
        Exceptions.Deinitialize();
    }

    [Fact]
    public async Task CallbacksFromAWorkerRunOnTheMainThreadInOrder()
    {
        // This has to come before the worker starts, so that the dispatcher can tell the worker
        // from the main thread.
        ThreadUtility.SetMainThreadId();
        var dispatcher = ThreadUtility.Current;
        List<int> ran = [];
        var worker = new Thread(() =>
        {
            dispatcher.Execute(() => ran.Add(1));
            dispatcher.Execute(() => ran.Add(2));
        });
        worker.Start();
        await Task.Run(worker.Join);
        // Execute on the worker only queues, so nothing has run even though the worker has ended.
        // InvokeAwaitingCallbacks then runs the queue in the order it was filled.
        Assert.Empty(ran);
        dispatcher.InvokeAwaitingCallbacks();
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void DigestsAreLowerCaseHex() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CryptographyUtility.MD5("abc"));

    [Fact]
    public async Task FilesAreWrittenWholeReadBackAndPackagedDataIsNeverWritten()
    {
        // The notes folder is not created beforehand, and the accented letters show that writing
        // and reading agree on the encoding.
        FileUtility.WriteTextFile("notes/day.txt", "één", TargetDirectory.PersistentDataPath);
        Assert.Equal("één", FileUtility.ReadTextFile("notes/day.txt", TargetDirectory.PersistentDataPath));
        // A missing file is reported as null, not as an exception.
        Assert.Null(FileUtility.ReadBinaryFile("notes/none.bin", TargetDirectory.PersistentDataPath));

        var write = Assert.Throws<InvalidOperationException>(() =>
            FileUtility.WriteTextFile("x", "y", TargetDirectory.PackagedData)
        );
        Assert.Equal("You can't write to packaged data in runtime!", write.Message);
        var delete = Assert.Throws<InvalidOperationException>(() =>
            FileUtility.DeleteDirectory("x", TargetDirectory.PackagedData)
        );
        Assert.Equal("You can't modify packaged data in runtime!", delete.Message);
        FileUtility.DeleteDirectory("notes", TargetDirectory.PersistentDataPath);
        // Deleting a folder that is already gone is accepted silently.
        FileUtility.DeleteDirectory("notes", TargetDirectory.PersistentDataPath);
        Assert.False(FileUtility.DirectoryExists("notes", TargetDirectory.PersistentDataPath));
        Assert.Equal(
            "jar:file:///data/app/base.apk!/assets",
            FileUtility.GetFilePathInBaseApk("jar:file:///data/app/kerb_side.2.apk!/assets")
        );

        // The worker that writes has no game: what follows reads the folder directly.
        var done = new TaskCompletionSource();
        // The write and its completion callback are both awaited before the folder is inspected.
        // No file ending in .writing may be left beside the finished one.
        await FileUtility.WriteBinaryFileAsync("deep/a/b.bin", [1, 2, 3], TargetDirectory.Cache, done.SetResult);
        await done.Task;
        string folder = Path.Combine(app.SavePath, "cache", "deep", "a");
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "b.bin")));
        Assert.Empty(Directory.GetFiles(folder, "*.writing"));
    }

    [Fact]
    public void TimingsAreLoggedOncePerStartAndEnd()
    {
        Diagnostics.Performance.StartExecution("load");
        // The second start is ignored and the first keeps its measurement, so one end closes it
        // and the next finds nothing to end. The expected text stops before the duration, which
        // varies.
        Diagnostics.Performance.StartExecution("load");
        Diagnostics.Performance.EndExecution("load");
        Diagnostics.Performance.EndExecution("load");
        Assert.True(app.HasLogged(LogLevel.Info, "The key load already is measured. ignoring"));
        Assert.True(app.HasLogged(LogLevel.Info, "Execution of load ended. Measured time: "));
        Assert.True(app.HasLogged(LogLevel.Info, "The key load already not being currently measured. ignoring"));
    }

    [Fact]
    public void ThePlatformIsReadFromTheBuildsResourceAndAMissingOneSaysSo()
    {
        Assert.Equal(Platform.MissingPlatformFile, Platform.Current);
        Assert.Equal("Unknown", Platform.CurrentPlatformName);
        Resources.Register(Platform.PlatformFileResourcePath, static () => "12");
        // The first read is kept, including a missing result, so registering the resource later
        // changes nothing until ReloadCurrentPlatformFile is called.
        Assert.Equal(Platform.MissingPlatformFile, Platform.Current);
        Platform.ReloadCurrentPlatformFile();
        Assert.Equal("Nintendo Switch", Platform.CurrentPlatformName);
        Assert.Equal("WSAPlayer", Platform.GetPlatformName(Platform.Windows));
    }

    [Fact]
    public void ATextWithACharacterTheTypefaceLacksFallsBackToTheDefault()
    {
        var fallback = Font.ExtraBold;
        FontUtility.DefaultFont = fallback;
        // The tab, the no-break space and the curly apostrophe do not count as unsupported, so the
        // requested font is returned and nothing is logged.
        Assert.Same(Font.SemiBold, FontUtility.ValidateText(Font.SemiBold, "Park\tnow\u00a0\u2019 ok"));
        Assert.Empty(app.Logged);
        // One unsupported character is enough to swap the font for the whole text. The warning
        // gives its code in decimal: hexadecimal 2603 is 9731.
        Assert.Same(fallback, FontUtility.ValidateText(Font.SemiBold, "Park \u2603"));
        Assert.True(app.HasLogged(LogLevel.Warning, "Unsupported character \u2603 (9731) in text \"Park \u2603\""));
    }

    [EncodeInstanceTypeToJson]
    public sealed class Crate
    {
        public int size;
    }

    [Fact]
    public void ArraysAndGenericsOfRegisteredTypesAreFoundByName()
    {
        // Crate is nested, so its full name joins the two classes with a plus sign. The name has
        // to be followed by the assembly, and for an array the brackets go before that comma.
        string crate = typeof(Crate).FullName + ", Kerbside.Game.Tests";
        Assert.Equal(typeof(Crate), ReflectionUtility.GetTypeIncludingFormerNames(crate));
        Assert.Equal(
            typeof(Crate[]),
            ReflectionUtility.GetTypeIncludingFormerNames(typeof(Crate).FullName + "[], Kerbside.Game.Tests")
        );
        // Each generic argument stands in its own inner brackets, because its assembly-qualified
        // name contains a comma itself.
        Assert.Equal(
            typeof(List<Crate>),
            ReflectionUtility.GetTypeIncludingFormerNames(
                $"System.Collections.Generic.List`1[[{crate}]], System.Private.CoreLib"
            )
        );
        Assert.Equal(
            typeof(Dictionary<string, int>),
            ReflectionUtility.GetTypeIncludingFormerNames(typeof(Dictionary<string, int>).AssemblyQualifiedName!)
        );

        // Failures give null and log a reason that differs by cause: an argument type that cannot
        // be found, an argument without an assembly name, and an argument without inner brackets.
        Assert.Null(
            ReflectionUtility.GetTypeIncludingFormerNames(
                "System.Collections.Generic.List`1[[System.IO.FileInfo, System.Runtime]]"
            )
        );
        Assert.True(
            app.HasLogged(
                LogLevel.Error,
                "Unknown type 'System.IO.FileInfo, System.Runtime' while resolving generic type."
            )
        );
        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames("System.Collections.Generic.List`1[[System.Int32]]"));
        Assert.True(app.HasLogged(LogLevel.Error, "Generic types names are required to have assembly name specified"));
        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames("System.Collections.Generic.List`1[x]"));
        Assert.True(app.HasLogged(LogLevel.Error, "Invalid generic arguments format for type"));
    }

    [Fact]
    public void TypeHelpersAnswerForTheirKindAndRefuseOthers()
    {
        Assert.Equal(typeof(int), ReflectionUtility.GetArrayTypeElementType(typeof(int[])));
        // .NET adds the parameter name in parentheses to an ArgumentException's message, so the
        // text is cut at the first " (" before comparing.
        Assert.Equal(
            "Give type is not an array type",
            Assert
                .Throws<ArgumentException>(() => ReflectionUtility.GetArrayTypeElementType(typeof(int)))
                .Message.Split(" (")[0]
        );
        Assert.Equal(
            typeof(bool),
            ReflectionUtility.GetDictionaryValueFieldInfo(typeof(Dictionary<string, bool>)).FieldType
        );
        Assert.Throws<ArgumentException>(() => ReflectionUtility.GetDictionaryValueFieldInfo(typeof(List<int>)));
        Assert.Contains(
            typeof(TemplateObjectPool),
            ReflectionUtility.GetInheritingTypes(typeof(BaseObjectPool<SceneObject>))
        );
        // The base type itself is not part of the result, only types that derive from it.
        Assert.DoesNotContain(
            typeof(BaseObjectPool<SceneObject>),
            ReflectionUtility.GetInheritingTypes(typeof(BaseObjectPool<SceneObject>))
        );
    }

    [Fact]
    public void RequestsFollowTheDefaultForWhereTheirSignalsAreRaised()
    {
        Assert.False(new WebRequest("http://127.0.0.1/").DispatchEventsInMainThread);
        // The default is static and is picked up when a request is constructed, so it has to be
        // set first. Nothing is sent here; only the property is read.
        WebRequest.DispatchEventsToMainThreadByDefault = true;
        Assert.True(new WebRequest("http://127.0.0.1/").DispatchEventsInMainThread);
        Assert.True(
            new FileDownloadRequest("http://127.0.0.1/a.bin", TargetDirectory.Cache).DispatchEventsInMainThread
        );
    }
}
