using System.Globalization;
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class CoreUtilityTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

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
        var error = Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuid("zz", 2));
        Assert.Equal("Unable to create next guid within provided length.", error.Message);
        Assert.Equal("000", SimpleGuid.NextGuidOfLength("", 3));
    }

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
        Exceptions.Throw(new InvalidOperationException("quiet"));
        Assert.True(app.HasLogged(LogLevel.Error, "Exception has not been thrown! "));
        diagnostics.GetProperty("throwExceptions")!.Value = "TRUE";
        Assert.Throws<InvalidOperationException>(() => Exceptions.Throw(new InvalidOperationException("loud")));
        Exceptions.Deinitialize();
    }

    [Fact]
    public async Task CallbacksFromAWorkerRunOnTheMainThreadInOrder()
    {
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
        Assert.Empty(ran);
        dispatcher.InvokeAwaitingCallbacks();
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void DigestsAreLowerCaseHex() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CryptographyUtility.MD5("abc"));
}
