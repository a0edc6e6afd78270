/*
 * Checks that preferences survive damaged files. The tests write values, spoil the files on disk
 * and relaunch the app on the same save folder. They expect the previous save to step in, or
 * defaults if that is unreadable too, and the damaged files to be kept.
 */
namespace VaredadOrad.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    string PathOf(string name) => Path.Combine(app.SavePath, name);

    [Fact]
    public void AnUnreadableFileIsSetAsideAndTheSaveBeforeItIsUsed()
    {
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        Preferences.SetInt("coins", 25);
        Preferences.SetText("car", "City Car");
        // Relaunching stores the 25 without a call to Save, and the save holding 10 becomes the
        // previous file.
        app.Relaunch();
        Assert.Equal(25, Preferences.GetInt("coins"));

        // The app is closed first, so its own last save cannot overwrite the damage.
        app.App.Dispose();
        // Only the last three bytes change and the length stays the same.
        byte[] damage = [.. File.ReadAllBytes(PathOf("preferences.dat"))[..^3], 0, 0, 0];
        File.WriteAllBytes(PathOf("preferences.dat"), damage);
        app.Relaunch();

        Assert.Equal(10, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllBytes(PathOf("damaged/preferences.dat.1")));
        Preferences.SetInt("coins", 11);
        Assert.True(Preferences.Save());
        app.Relaunch();
        Assert.Equal(11, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllBytes(PathOf("damaged/preferences.dat.1")));
    }

    [Fact]
    public void WithBothFilesUnreadableTheGameStartsAfreshAndKeepsBoth()
    {
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        Preferences.SetInt("coins", 20);
        app.App.Dispose();
        File.WriteAllText(PathOf("preferences.dat"), "not a save");
        File.WriteAllText(PathOf("preferences.previous.dat"), "nor this");
        app.Relaunch();

        Assert.Equal(0, Preferences.GetInt("coins", 0));
        Preferences.SetInt("coins", 1);
        Assert.True(Preferences.Save());
        Assert.Equal("not a save", File.ReadAllText(PathOf("damaged/preferences.dat.1")));
        // The name given to the second damaged file is left open; only its content must be there.
        Assert.Contains("nor this", Directory.GetFiles(PathOf("damaged")).Select(File.ReadAllText));
    }
}
