using VaredadOrad.IAP;

namespace VaredadOrad.Screens;

/// <summary>
/// The stars of a game mode, one display for each difficulty that has any, highest first; with more than one they
/// take turns, cross-fading in real time.
/// </summary>
public sealed class AnimatedStarDisplay : Component
{
    /// <summary>Builds one difficulty's display.</summary>
    public required Template starDisplay;
    public GameMode gameMode;
    public VehicleType vehicleType;
    public float animationTime = 1; // seconds of a cross-fade
    public float displayTime = 3; // seconds a display stands alone
    public int starsPerLevel = 3;
    public List<StarDisplay> starLabels = [];
    public Dictionary<GameDifficulty, string> difficultyDisplayName = new() { [GameDifficulty.Normal] = "Normal" };

    protected override void OnFirstFrame()
    {
        BuildLabels();
        if (starLabels.Count < 2)
            return;
        for (var i = 1; i < starLabels.Count; i++)
            starLabels[i].Opacity = 0;
        Start(Cycle());
    }

    void BuildLabels()
    {
        var store = StoreManager.Instance;
        var shown = new List<(GameDifficulty Difficulty, int Stars)>();
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        {
            var stars = store.GetCurrentStarCount(gameMode, difficulty, vehicleType);
            if (stars > 0)
                shown.Add((difficulty, stars));
        }
        if (shown.Count == 0)
            shown.Add((GameDifficulty.Normal, 0));
        var possible = starsPerLevel * LevelDataManager.Instance.GetLevelList(gameMode).Length;
        foreach (var (difficulty, stars) in shown)
        {
            var made = starDisplay.Spawn(Transform);
            made.SetLayerWithChildren(SceneObject.Layer);
            var display = made.Require<StarDisplay>();
            display.Title = difficultyDisplayName
                .GetValueOrDefault(difficulty, difficulty.ToString())
                .ToUpperInvariant();
            display.StarCount = stars;
            display.StarMax = possible;
            starLabels.Add(display);
        }
        // A stable sort: displays with equal totals keep the order of their difficulties.
        starLabels = [.. starLabels.OrderByDescending(static display => display.StarCount)];
    }

    IEnumerator<Wait> Cycle()
    {
        yield return Wait.RealSeconds(displayTime / 2);
        var shown = 0;
        yield return Wait.RealSeconds(displayTime);
        while (true)
        {
            var next = (shown + 1) % starLabels.Count;
            Start(Fade(starLabels[shown], 0));
            yield return Start(Fade(starLabels[next], 1));
            shown = next;
            yield return Wait.RealSeconds(displayTime);
        }
    }

    /// <summary>Eases out toward the target, reaching it exactly when the time is up.</summary>
    IEnumerator<Wait> Fade(StarDisplay display, float target)
    {
        var began = Clock.RealTime;
        for (var elapsed = 0f; elapsed < animationTime; elapsed = Clock.RealTime - began)
        {
            display.Opacity = Maths.Lerp(display.Opacity, target, elapsed / animationTime);
            yield return Wait.NextFrame;
        }
        display.Opacity = target;
    }
}
