/*
 * Checks how values from the services file reach the game. Each test writes its JSON into the save
 * folder before the first lookup, then reads through PluginManagerUtil or ServiceSettings.Current.
 * A missing or malformed value gives way to a default, and a file that cannot be read, a refused
 * server address or an unknown video end is also logged as an error. The last test covers
 * RemotePrefsAgent, which needs no file.
 */
using System.Text;

namespace VaredadOrad.Tests;

public sealed class RemoteParameterTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void WithNoFileEveryLookupGivesItsDefault()
    {
        Assert.True(PluginManagerUtil.GetRemoteParamBool(RemoteParamName.FIRST_START_MENUS_SKIP, true));
        Assert.Equal(0, PluginManagerUtil.GetRemoteParameterInt(RemoteParamName.REWARD_FACEBOOK, 0));
        Assert.Null(PluginManagerUtil.GetRemoteParameter(RemoteParamName.END_GAME_AD_INTERVAL));
        Assert.Null(PluginManagerUtil.GetRemoteParamIntArray("SUCCESS_LEVELS_RATE_POPUP")!);
        // Pins the numbers behind two names, so a member inserted or removed ahead of them that
        // shifts the numbering fails here.
        Assert.Equal(44, (int)RemoteParamName.REPAIR_AMOUNT_COINS);
        Assert.Equal(52, (int)RemoteParamName.REPAIR_AMOUNT_REPAIR_KIT);
    }

    [Fact]
    public void TheServicesFileTunesTheGameAndMalformedValuesKeepTheirDefaults()
    {
        Write(
            """
            { "remote": {
                "ENABLE_TIME_REWIND": "FaLsE", "CAN_DISABLE_GUI": "TRUE", "VK_FB_LIKE_SAFARI": "yes", "ENABLE_FPS": true,
                "REWARD_FACEBOOK": "25", "REWARD_TWITTER": "25coins", "REWARD_RATE_ME": "",
                "GAME_CONFIG_TIME_LIMIT_MULTIPLAYER": 2.5, "CONTINUE_TIME_INCREASE": "2,5",
                "SUCCESS_LEVELS_RATE_POPUP": " 3; 7 ;x;; 12 ", "SET_GAME_VARIANT": ""
            } }
            """
        );
        Assert.False(PluginManagerUtil.GetRemoteParamBool(RemoteParamName.ENABLE_TIME_REWIND, true));
        Assert.True(PluginManagerUtil.GetRemoteParamBool("CAN_DISABLE_GUI", false));
        // A text other than true in whatever case reads as false. "yes" therefore gives false
        // although the default passed in is true.
        Assert.False(PluginManagerUtil.GetRemoteParamBool("VK_FB_LIKE_SAFARI", true));
        Assert.True(PluginManagerUtil.GetRemoteParamBool(RemoteParamName.ENABLE_FPS));
        Assert.Equal(25, PluginManagerUtil.GetRemoteParameterInt(RemoteParamName.REWARD_FACEBOOK, 0));
        // The whole text must be a number: "25coins" is not cut to 25, and both it and the empty
        // text give the default 9.
        Assert.Equal(9, PluginManagerUtil.GetRemoteParameterInt(RemoteParamName.REWARD_TWITTER, 9));
        Assert.Equal(9, PluginManagerUtil.GetRemoteParameterInt(RemoteParamName.REWARD_RATE_ME, 9));
        Assert.Equal(
            2.5f,
            PluginManagerUtil.GetRemoteParameterFloat(RemoteParamName.GAME_CONFIG_TIME_LIMIT_MULTIPLAYER, 1)
        );
        // A comma is neither a decimal point nor a digit separator here, so "2,5" becomes neither
        // 2.5 nor 25 and the default 10 holds.
        Assert.Equal(10, PluginManagerUtil.GetRemoteParameterFloat(RemoteParamName.CONTINUE_TIME_INCREASE, 10));
        // The text is split at semicolons, spaces are trimmed, and the "x" and the empty piece are
        // dropped, which leaves 3, 7 and 12.
        Assert.Equal([3, 7, 12], PluginManagerUtil.GetRemoteParamIntArray("SUCCESS_LEVELS_RATE_POPUP")!);
        // An empty text gives null, as an absent key does, and not an empty array.
        Assert.Null(PluginManagerUtil.GetRemoteParamIntArray(RemoteParamName.SET_GAME_VARIANT));
    }

    [Fact]
    public void AnUnreadableFileIsReportedAndTheDefaultsHold()
    {
        // Well-formed JSON of the wrong shape: remote has to be an object of names and values, and
        // here it is an array.
        Write("{ \"remote\": [1, 2] }");
        Assert.Equal(3, PluginManagerUtil.GetRemoteParameterInt("REWARD_FACEBOOK", 3));
        Assert.Contains(app.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("services.json"));
    }

    /// <summary>
    /// Only absolute http and https addresses are kept. Another scheme or a relative path becomes
    /// an empty text with an error logged, while the remote values in the same file still load.
    /// </summary>
    [Theory]
    [InlineData("https://levels.example/parking/", "https://levels.example/parking/")]
    [InlineData("http://localhost:8080/", "http://localhost:8080/")]
    [InlineData("file:///etc/", "")]
    [InlineData("../../outside/", "")]
    [InlineData("ftp://levels.example/", "")]
    public void OnlyAWebAddressServesAsTheLevelServerAndTheRemoteValuesStay(string server, string kept)
    {
        Write($$"""{ "levelServer": "{{server}}", "remote": { "REWARD_FACEBOOK": 25 } }""");
        Assert.Equal(kept, ServiceSettings.Current.LevelServer);
        Assert.Equal(25, PluginManagerUtil.GetRemoteParameterInt(RemoteParamName.REWARD_FACEBOOK, 0));
        Assert.Equal(kept.Length == 0, app.Logged.Any(entry => entry.Level == LogLevel.Error));
    }

    /// <summary>
    /// A known end is kept as written and logs nothing. "never" is reported and replaced by
    /// "whole", and the banners setting beside it survives.
    /// </summary>
    [Theory]
    [InlineData("Cancelled", "Cancelled", false)]
    [InlineData("unavailable", "unavailable", false)]
    [InlineData("never", "whole", true)]
    public void AVideoEndOtherThanTheThreeIsReportedAndVideosEndWhole(string end, string kept, bool reported)
    {
        Write($$"""{ "ads": { "banners": true, "videoEnd": "{{end}}" } }""");
        Assert.Equal((kept, true), (ServiceSettings.Current.Ads.VideoEnd, ServiceSettings.Current.Ads.Banners));
        Assert.Equal(
            reported,
            app.Logged.Any(entry => entry.Level == LogLevel.Error && entry.Message.Contains("videoEnd"))
        );
    }

    [Fact]
    public void PreferencesAnswerWithTheirDefaultsAndAnEmptyText()
    {
        Assert.Equal(
            ("", "x", 0, 4, 0f),
            (
                RemotePrefsAgent.GetString("name"),
                RemotePrefsAgent.GetString("name", "x"),
                RemotePrefsAgent.GetInt("n"),
                RemotePrefsAgent.GetInt("n", 4),
                RemotePrefsAgent.GetFloat("f")
            )
        );
        RemotePrefsAgent.SetString("name", "Ada");
        RemotePrefsAgent.DeleteAll();
        Assert.False(Preferences.Has("name"));
        Assert.False(RemotePrefsAgent.IsRemotePrefsAvailable());
    }

    /// <summary>
    /// Has to run before the test's first lookup so that the settings are read from this text.
    /// </summary>
    static void Write(string json) => SaveFolder.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes(json));
}
