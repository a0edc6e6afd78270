/*
 * Feeds the end screen's coin label from the reward signal: a maxed reward shows a fixed text, a
 * reward with no end screen present is written at once, and otherwise a routine run by the end
 * screen counts up to it.
 */
using System.Globalization;

namespace VaredadOrad.IAP;

/// <summary>Counts the end screen's coin label up to what the run earned, or says that the reward is used up.</summary>
public sealed class ShowCurrencyRewardAtEndScreen : Component
{
    public const string AlreadyMax = "ALREADY MAX";

    public required TextLabel currencyLabel;

    Routine? counting;

    protected override void OnCreated()
    {
        if (AddCurrencyRewardAtEndOfGame.Instance is { } reward)
            Listen(reward.CurrencyRewardCalculated, HandLeCurrencyRewardCalculated);
        GameManager.WhenPresent(this, game => Listen(game.GameStarted, ResetCurrencyFont));
    }

    public void ResetCurrencyFont() => currencyLabel.Text = "0";

    public void HandLeCurrencyRewardCalculated(int value, bool alreadyMax)
    {
        if (alreadyMax)
        {
            currencyLabel.Text = AlreadyMax;
            return;
        }
        if (EndScreen.Instance is not { } end)
        {
            currencyLabel.Text = TextUtils.IntFormater(value);
            return;
        }
        // The end screen runs the routine, so it must also stop it; two counts would otherwise
        // write to the same label.
        if (counting is not null)
            end.Stop(counting);
        // The count starts from what the label shows: "1,250" reads as 1250, while text that is no
        // number, such as AlreadyMax, starts it at 0.
        var start = int.TryParse(
            currencyLabel.Text,
            NumberStyles.Integer | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture,
            out var shown
        )
            ? shown
            : 0;
        counting = end.Start(
            EndScreen.AnimateText(start, value, currencyLabel, TextUtils.IntFormater, end.textAnimationTime)
        );
    }
}
