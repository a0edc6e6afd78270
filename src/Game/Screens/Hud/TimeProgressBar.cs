namespace VaredadOrad.Screens;

/// <summary>A plain bar of the time left, shown only in levels with a time limit.</summary>
public sealed class TimeProgressBar : Component
{
    public Transform? bar;
    public Vector3 scale = Vector3.One;
    public Color transparent;
    public Color opaque;
    public float segmentTime;
    public float segmentCurrentTime;
    public float min;

    /// <summary>The share of the time left, before it is kept to 0..1.</summary>
    public float scaleValue;

    public static TimeProgressBar? Instance => Find.Cached<TimeProgressBar>();

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, HandleLevelLoaded));

    void HandleLevelLoaded()
    {
        if (GameManager.Instance is not { } game)
            return;
        SceneObject.SetActive(!game.IsInfiniteTime);
        if (game.CurrentLevelSettings is null)
            return;
        StopAll();
        scale = scale with { X = 1 };
        if (bar is not null)
            bar.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsGameStarted: true } game)
            return;
        segmentTime = game.BestTime;
        segmentCurrentTime = game.TimeLeft;
        min = 0;
        scaleValue = BarFill.Share(game.TimeLeft, game.BestTime);
        scale = scale with { X = Maths.Clamp01(scaleValue) };
        BarFill.Apply(bar, scale);
    }
}
