/*
 * When the game finishes, the elapsed time plus penalties is passed to a ConditionalText, and the
 * text it returns goes on the label.
 */
namespace VaredadOrad.Screens;

/// <summary>Writes a word on the run's time on the end screen.</summary>
public sealed class SetTimeComment : Component
{
    public TextLabel? label;
    public ConditionalText? comments;

    protected override void OnFirstFrame()
    {
        label ??= Get<TextLabel>();
        // Components assigned beforehand win; otherwise both are looked up here.
        comments ??= Get<ConditionalText>();
        GameManager.WhenPresent(this, game => Listen(game.GameFinished, HandleGameFinished));
    }

    void HandleGameFinished()
    {
        if (label is null || comments is null || GameManager.Instance is not { } game)
            return;
        label.Text = comments.GetText(game.ElapsedTime_2 + game.PenaltyTime);
    }
}
