/*
 * Feeds reward amounts to the end screen's coin label by raising the calculated-reward event by
 * hand, so no level has to be played. The label counts up over time.
 */
using System.Globalization;
using VaredadOrad.IAP;

namespace VaredadOrad.Tests;

public sealed class EndScreenRewardTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheCoinLabelCountsOnFromWhatItShowsAndSaysWhenTheRewardIsUsedUp()
    {
        var end = new SceneObject("End screen");
        var reward = end.Add(new AddCurrencyRewardAtEndOfGame());
        end.Add(new EndScreen());
        var label = end.AddChild("Coins").Add(new TextLabel { Text = "0" });
        end.Add(new ShowCurrencyRewardAtEndScreen { currencyLabel = label });
        end.Spawn();
        app.Run(2);

        reward.CurrencyRewardCalculated.Raise(150, false);
        // Long enough for the count to reach its end.
        app.RunFor(1.5f);
        Assert.Equal("150", label.Text);

        // The video pays the reward again, and the label goes on from the first amount rather than from 0.
        reward.CurrencyRewardCalculated.Raise(300, false);
        app.Run();
        // After one frame the count must be under way: below 150 it would have restarted, and at
        // 300 it would have jumped.
        Assert.InRange(int.Parse(label.Text, CultureInfo.InvariantCulture), 150, 299);
        app.RunFor(1.5f);
        Assert.Equal("300", label.Text);

        reward.CurrencyRewardCalculated.Raise(0, true);
        // No frame runs in between, so the event handler itself sets this text.
        Assert.Equal("ALREADY MAX", label.Text);
    }
}
