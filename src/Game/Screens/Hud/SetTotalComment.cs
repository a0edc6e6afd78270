namespace VaredadOrad.Screens;

/// <summary>Writes a word on the run's score and stars on the end screen.</summary>
public sealed class SetTotalComment : Component
{
    public TextLabel? label;
    public TotalComments? comments;

    protected override void OnFirstFrame()
    {
        label ??= Get<TextLabel>();
        comments ??= Get<TotalComments>();
        GameManager.WhenPresent(this, game => Listen(game.GameFinished, HandleGameFinished));
    }

    void HandleGameFinished()
    {
        if (label is null || comments is null || GameManager.Instance?.Score is not { } score)
            return;
        label.Text = comments.GetText(score.finalScore, score.StarCount);
    }
}
