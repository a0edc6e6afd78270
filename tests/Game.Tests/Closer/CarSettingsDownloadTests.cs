/*
 * Requests a car's settings from a small local server and checks the answer passed to the
 * callback, null for success or the not-found text, and that failed requests leave the last
 * fetched text in place.
 */
namespace VaredadOrad.Tests;

public sealed class CarSettingsDownloadTests
{
    [Fact]
    public void AFetchedTextIsKeptForTheCarAndAFailedOneKeepsIt()
    {
        using var app = new TestApp();
        var loader = SceneObject.Create("Settings").Add(new SettingsLoader());
        app.Run();
        using var server = new LevelDownloadTests.LevelServer(path =>
            System.Text.Encoding.UTF8.GetBytes(path == "/city.txt" ? "[body]\nweight=900" : "")
        );
        List<string?> heard = [];

        SettingsLoader.LoadCarDownload("city", heard.Add);
        // With no base address set yet, the answer comes at once, without a frame being run.
        Assert.Equal([SettingsLoader.NotFound], heard);

        loader.baseAddress = server.Address;
        SettingsLoader.LoadCarDownload("city", heard.Add);
        LevelDownloadTests.RunUntilAnswered(app, () => heard.Count == 2);
        loader.baseAddress = "http://127.0.0.1:1/";
        SettingsLoader.LoadCarDownload("city", heard.Add);
        LevelDownloadTests.RunUntilAnswered(app, () => heard.Count == 3);
        SettingsLoader.LoadCarDownload("../city", heard.Add);
        app.Run();

        Assert.Equal([SettingsLoader.NotFound, null, SettingsLoader.NotFound, SettingsLoader.NotFound], heard);
        Assert.Equal("CAR SETTING\nNOT FOUND", SettingsLoader.NotFound);
        // The two failed requests after the good one have not cleared or replaced its text.
        Assert.Equal("[body]\nweight=900", SettingsLoader.settingsData);
        Assert.True(app.HasLogged(LogLevel.Info, "START REQUEST:" + server.Address + "city.txt"));
    }
}
