/*
 * Follows the build's record from the file it is kept in to the labels that show it.
 * BuildInfoDataManager writes and reads the record, BuildVersion holds it and decides whether it
 * may be shown, and the panel and the strip take their text from it. Tests that depend on the
 * remote switch write the settings file into the save folder first, before anything asks for the
 * switch.
 */
namespace VaredadOrad.Tests;

public sealed class BuildVersionTests
{
    [Fact]
    public void TheBuildLeavesARecordOfItselfBesideTheGame()
    {
        using var app = new TestApp();
        // Without a folder argument, the record that the build itself produced is read.
        var record = BuildInfoDataManager.LoadBuildInfo();
        Assert.NotNull(record);
        Assert.NotEqual(BuildInfoType.NONE, record.BuildType);
        Assert.True(record.BuildCount >= 1);
        Assert.StartsWith($"{record.BuildType} BUILD, version 1.0, build {record.BuildCount}, ", record.ToString());
    }

    [Theory]
    [InlineData(BuildInfoType.DEVELOPMENT, false, true)]
    [InlineData(BuildInfoType.RELEASE, false, false)]
    [InlineData(BuildInfoType.RELEASE, true, true)]
    public void ARecordIsShownForADevelopmentBuildOrWhenTheRemoteSwitchSays(
        BuildInfoType type,
        bool switchedOn,
        bool shown
    )
    {
        using var app = new TestApp();
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The bool is spelled out because C# would print it as True, which JSON does not
        // accept.
        SaveFolder.Write(
            ServiceSettings.FileName,
            System.Text.Encoding.UTF8.GetBytes(
                $$"""{ "remote": { "DISPLAY_BUILD_INFO": {{(switchedOn ? "true" : "false")}} } }"""
            )
        );
        var folder = Path.Combine(app.SavePath, "record");
        var record = new BuildInfoDefinition(type, new DateTime(2026, 12, 28, 23, 5, 0), 412, "1.3");
        BuildInfoDataManager.SaveBuildInfo(record, folder);
        var read = BuildInfoDataManager.LoadBuildInfo(folder);
        // The text gives the time to the minute, without seconds.
        Assert.Equal($"{type} BUILD, version 1.3, build 412, 2026/12/28 23:05", read?.ToString());
        Assert.Equal(shown, BuildVersion.CanDisplay(read));
    }

    [Fact]
    public void AMissingOrDamagedRecordIsNone()
    {
        using var app = new TestApp();
        var folder = Path.Combine(app.SavePath, "record");
        Assert.Null(BuildInfoDataManager.LoadBuildInfo(folder));
        Directory.CreateDirectory(folder);
        // The elements are never closed, so parsing fails, and the loader must turn that into null
        // just as it does for a missing file.
        File.WriteAllText(Path.Combine(folder, BuildInfoDataManager.FileName), "<Document><BuildCount>");
        Assert.Null(BuildInfoDataManager.LoadBuildInfo(folder));
    }

    [Fact]
    public void TheMenuLabelAndTheScreenLabelNameTheBuild()
    {
        using var app = new TestApp();
        SaveFolder.Write(
            ServiceSettings.FileName,
            System.Text.Encoding.UTF8.GetBytes("""{ "remote": { "DISPLAY_BUILD_INFO": true } }""")
        );
        SceneObject.Create("Version").Add<BuildVersion>();
        var holder = SceneObject.Create("Label");
        // The panel has to replace this text, so a label left untouched would fail the test.
        var label = holder.Add(new CanvasText { Text = "own text" });
        holder.Add(new BuildVersionPanel { label = label });
        var strip = SceneObject.Create("Strip").Add(new BuildVersionGUI());
        app.Run();
        var record = BuildInfoDataManager.LoadBuildInfo()!.ToString();
        Assert.Equal(record, label.Text);
        Assert.Equal(record, strip.buildInfoString);
        // A strip 20 pixels high across the full width, ending at the display's height.
        Assert.Equal(new Rect(0, Display.Height - 20, Display.Width, 20), strip.labelPlacement);
    }

    [Fact]
    public void TheBuildsRecordIsReadAgainOnceItsHolderIsDestroyed()
    {
        using var app = new TestApp();
        var first = BuildVersion.Instance!;
        // Destroying the holder must not leave the static Instance pointing at a dead component:
        // the next access builds another and loads the record again.
        first.SceneObject.DestroyNow();
        var again = BuildVersion.Instance;
        Assert.NotNull(again);
        Assert.NotSame(first, again);
        Assert.NotNull(again.BuildInfo);
    }
}
