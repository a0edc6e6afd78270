/*
 * Exercises the Stelvar logger's filtering by sending messages and looking at what arrives in the
 * app's log. A Config combines a severity filter with optional category rules, and AddConfig puts
 * it in force beside any others already added. Category rules are matched against the calling
 * class, so the results depend on this class's full name. Some tests also ask CanDisplayLog
 * directly, which takes the priority and category without sending anything.
 */
using Stelvar;
using Stelvar.FilteredLogger;

namespace VaredadOrad.Tests;

public sealed class CoreLoggerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    sealed class Config(Severity filter, params CategoryConfig[] categories) : ILoggerOutputConfig
    {
        /// <summary>
        /// An empty list is turned into null, so a config made without categories carries no
        /// category rules at all.
        /// </summary>
        public List<CategoryConfig>? Categories { get; } = categories.Length > 0 ? [.. categories] : null;

        public Severity TypeFilter => filter;

        public Type OutputProviderType => typeof(EngineLogOutput);
    }

    [Fact]
    public void WithoutConfigurationEveryMessageReachesTheGamesLogOnce()
    {
        Stelvar.Log.Info("hello");
        Assert.Single(app.Logged, entry => entry.Message == "hello" && entry.Level == LogLevel.Info);
    }

    [Fact]
    public void TheMostSpecificCategoryOfTheCallerDecides()
    {
        // The caller is VaredadOrad.Tests.CoreLoggerTests, which both of the first two categories
        // match. The longer one wins, and its Error filter drops the warning although the broader
        // rule would let it through. Elsewhere is a sibling and does not apply to this caller;
        // asked for by name, it refuses priority 4 and accepts 5.
        var config = new Config(
            Severity.All,
            new CategoryConfig { category = "VaredadOrad" },
            new CategoryConfig { category = "VaredadOrad.Tests.CoreLoggerTests", logTypeFilter = Severity.Error },
            new CategoryConfig { category = "VaredadOrad.Tests.Elsewhere", minimumPriority = 5 }
        );
        Stelvar.Log.AddConfig(config);

        Stelvar.Log.Warning("dropped here");
        Stelvar.Log.Error("kept here");
        Assert.False(Stelvar.Log.CanDisplayLog(config, Severity.Warning));
        Assert.True(Stelvar.Log.Logger.CanDisplayLog(config, 4, Severity.Warning, ["VaredadOrad"]));
        Assert.False(Stelvar.Log.Logger.CanDisplayLog(config, 4, Severity.Info, ["VaredadOrad.Tests.Elsewhere"]));
        Assert.True(Stelvar.Log.Logger.CanDisplayLog(config, 5, Severity.Info, ["VaredadOrad.Tests.Elsewhere"]));

        Assert.DoesNotContain(app.Logged, entry => entry.Message == "dropped here");
        Assert.Contains(app.Logged, entry => entry.Message == "kept here");
    }

    [Fact]
    public void ASeverityFilterDropsWhatItLacks()
    {
        Stelvar.Log.AddConfig(new Config(Severity.Warning | Severity.Error));
        Stelvar.Log.Info("quiet");
        Stelvar.Log.WarningFormat("loud {0} {1} {2}", 1, "two", 3.5);
        Assert.DoesNotContain(app.Logged, entry => entry.Message == "quiet");
        Assert.Contains(app.Logged, entry => entry.Message == "loud 1 two 3.5");
    }

    [Fact]
    public void AConfigIsAddedOnceAndConfigsOfOneKindShareTheirOutput()
    {
        var first = new Config(Severity.All);
        Stelvar.Log.AddConfig(first);
        // The same object is refused with a warning and stays registered once. A second, separate
        // config is accepted, and each config passes the message on, which makes two entries;
        // removing the first leaves one.
        Stelvar.Log.AddConfig(first);
        Assert.True(app.HasLogged(LogLevel.Warning, "You are trying to load already loaded config."));
        Stelvar.Log.AddConfig(new Config(Severity.All));
        app.Logged.Clear();
        Stelvar.Log.Info("twice");
        Assert.Equal(2, app.Logged.Count(entry => entry.Message == "twice"));
        Stelvar.Log.RemoveConfig(first);
        app.Logged.Clear();
        Stelvar.Log.Info("once");
        Assert.Single(app.Logged, entry => entry.Message == "once");
    }

    [Fact]
    public void FormattedMessagesCarryTheirPriorityAndTheObjectTheyAreAbout()
    {
        // With a minimum of 5, priority 4 is dropped and 5 is kept, so the bound is inclusive. The
        // error sent without a priority is dropped too, which means that being an error does not
        // lift a message over the minimum.
        Stelvar.Log.AddConfig(
            new Config(Severity.All, new CategoryConfig { category = "VaredadOrad.Tests", minimumPriority = 5 })
        );
        var gate = SceneObject.Create("Gate");
        Stelvar.Log.WarningFormat(4, gate, "low {0}", 1);
        Stelvar.Log.WarningFormat(5, gate, "high {0} {1}", 1, 2);
        Stelvar.Log.ErrorFormat(gate, "unranked {0}", "x");
        Stelvar.Log.InfoFormat(7, "ranked {0} {1} {2}", "a", "b", "c");

        Assert.DoesNotContain(
            app.Logged,
            entry => entry.Message.StartsWith("low") || entry.Message.StartsWith("unranked")
        );
        // The message about an object also carries the object's name, so its start and the name
        // are checked apart; the one without an object matches exactly.
        Assert.Contains(app.Logged, entry => entry.Message.StartsWith("high 1 2") && entry.Message.Contains("Gate"));
        Assert.Contains(app.Logged, entry => entry.Message == "ranked a b c");
    }

    [Fact]
    public void DeferredMessagesFormatWithExactlyTheirArguments()
    {
        // Without arguments the text is returned untouched. Passing it through string.Format would
        // throw, as {0} would have nothing to refer to.
        Assert.Equal("{0}", new MessageArgs("{0}").GetMessage());
        Assert.Equal("a b c", new MessageArgs("{0} {1} {2}", "a", "b", "c").GetMessage());
        Assert.Equal("x y", new MessageArgs("{0} {1}", ["x", "y"]).GetMessage());
    }
}
