/*
 * Follows the consent flow from start-up to the stored answer, for regions that need consent and
 * one that does not. Start prepares the phone, the message pump and the facade; running frames
 * then lets the popup appear, and a NativeConsentClose message stands for the player closing it.
 * Results are read from ConsentManager, the preferences and the phone's events, and a relaunch
 * shows what was remembered.
 */
using System.Text;
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class ConsentTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The order matters: the settings file, the phone with its country and the message pump are
    /// all in place before StartVelkit runs. It is called again after a relaunch to get a new
    /// phone.
    /// </summary>
    FakePhone Start(string country, string? settings = null)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(app.SavePath, ServiceSettings.FileName), settings, Encoding.UTF8);
        var phone = FakePhone.Install(country);
        PluginMessagePump.Install();
        Velkit.StartVelkit();
        return phone;
    }

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the current manager. It may be used only
    /// after Start.
    /// </summary>
    static ConsentManager Consent => ConsentManager.Instance!;

    [Fact]
    public void OutsideTheConsentRegionsConsentIsReadyAtOnceWithEveryType()
    {
        var phone = Start("USA");
        Assert.True(Consent.ConsentsReady);
        Assert.All(Enum.GetValues<ConsentType>(), type => Assert.True(Consent.HasConsent(type)));
        app.Run(5);
        Assert.Empty(phone.popups);
    }

    [Fact]
    public void InGermanyThePopupShowsInGermanAndClosingItGrantsAndRemembers()
    {
        var phone = Start("DEU");
        List<string> heard = [];
        ConsentManager.ConsentCloseEvent.Add(() => heard.Add("close"));
        ConsentManager.ConsentsReadyEvent.Add(() => heard.Add("ready"));
        Assert.False(Consent.HasConsent(ConsentType.advertisements));
        app.Run(3);
        var popup = Assert.Single(phone.popups);
        Assert.Equal("Hinweis", popup.Title);
        Assert.Equal("Akzeptieren", popup.Accept);
        Assert.False(Consent.ConsentsReady);

        // Until this message arrives the popup is open and consent is not ready. Closing it raises
        // the close event before the ready event, grants the types and stores the three
        // preferences that keep the popup away after the relaunch.
        PluginMessages.Send(VkConsentManager.ObjectName, "NativeConsentClose");
        app.Run(3);
        Assert.Equal(["close", "ready"], heard);
        Assert.True(Consent.HasConsent(ConsentType.advertisements));
        Assert.Equal(1, Preferences.GetInt(ConsentManager.OfflineConsentSetKey));
        Assert.Equal(1, Preferences.GetInt(VkConsentBinding.ClosedKey));
        Assert.Equal(1, Preferences.GetInt(ConsentManager.ConsentAdsKey));
        Assert.Contains("consent=True", phone.events);

        app.Relaunch();
        phone = Start("DEU");
        app.Run(5);
        Assert.Empty(phone.popups);
        Assert.True(Consent.ConsentsReady);
        Assert.True(Consent.HasConsent(ConsentType.advertisements));
    }

    /// <summary>
    /// Norway has its own text, while the Swedish and Cypriot cases fall back to the English title.
    /// </summary>
    [Theory]
    [InlineData("NOR", "Varsel")]
    [InlineData("SWE", "Notice")]
    [InlineData("CYP", "Notice")]
    public void ThePopupSpeaksTheRegionsLanguageOrEnglish(string country, string title)
    {
        var phone = Start(country);
        app.Run(3);
        Assert.Equal(title, Assert.Single(phone.popups).Title);
    }

    [Fact]
    public void APopupThatCannotBeShownSettlesWithEveryTypeRefused()
    {
        var phone = Start("FRA");
        // Setting this after Start is early enough, since the popup is requested only as frames
        // run. A failed popup still ends in a ready state, but with consent refused and 0 stored.
        phone.popupFails = true;
        app.Run(5);
        Assert.True(Consent.ConsentsReady);
        Assert.False(Consent.HasConsent(ConsentType.advertisements));
        Assert.Equal(0, Preferences.GetInt(ConsentManager.ConsentAdsKey));
        Assert.Contains("consent=False", phone.events);
    }

    [Fact]
    public void OfflineTheFirstRunAsksAndALaterRunKeepsTheAnswerItGave()
    {
        // The reachable setting is given to both runs, so the second one has to rely on the stored
        // answer alone.
        const string offline = """{ "reachable": false }""";
        var phone = Start("ITA", offline);
        app.Run(5);
        Assert.Equal("Avviso", Assert.Single(phone.popups).Title);
        PluginMessages.Send(VkConsentManager.ObjectName, "NativeConsentClose");
        app.Run(3);
        Assert.True(Consent.HasConsent(ConsentType.advertisements));

        app.Relaunch();
        phone = Start("ITA", offline);
        app.Run(5);
        Assert.Empty(phone.popups);
        Assert.True(Consent.ConsentsReady);
        Assert.True(Consent.HasConsent(ConsentType.advertisements));
    }
}
