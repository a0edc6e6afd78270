using VaredadOrad.Hints;

namespace VaredadOrad.Portrait.UI;

/// <summary>The hint box of a level: it types each queued hint letter by letter, holds it two seconds and hides when none is left.</summary>
/// <remarks>Typing and holding run in game time, so a pause holds a hint where it is.</remarks>
public sealed class HintsManager : Component
{
    const float lineHold = 2; // seconds a typed hint stays
    const float skipPause = 0.1f; // seconds

    public required TextLabel hintText;

    /// <summary>Shows and hides the box: played forward it shows it, backward it hides it.</summary>
    public required SceneObjectAnimation animationController;

    public bool skipTextBox;
    public readonly List<LevelHint> levelsHints = [];
    public readonly List<LevelHint> currentLevelHintsObjects = [];
    public readonly List<string> hintsToShow = [];
    public bool isGameStartedHint;
    public bool showHintIsRunning;
    public int levelLoadedHintId = LevelHint.LevelLoadedId;
    public int gameStartedHintId = LevelHint.GameStartedId;
    public HintAsset? hintAsset;
    public bool typingAnimIsRunning;
    public string typingAnimText = "";
    public readonly System.Text.StringBuilder typingCurrentText = new();
    public int maxNumOfLettersInLine = 22;
    public int lettersInLineCount;
    public float typingSpeed; // seconds a letter

    bool isVisible;

    /// <summary>The first hint box made; none once it is destroyed.</summary>
    public static HintsManager? Instance
    {
        get => PerApp.Get<Slot>().box.OrNull();
        set => PerApp.Get<Slot>().box = value;
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            Instance = this;
        hintAsset = Resources.Load<HintAsset>(HintAsset.ResourcePath, optional: true);
        if (hintAsset is not null)
            levelsHints.AddRange(hintAsset.LevelHints);
        if (GameManager.Instance is { IsLevelLoaded: true })
            HandleLevelLoaded();
    }

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameStarted, HandleGameStarted);
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                Listen(manager.EndGameAnimationStarted, HideHints);
            }
        );

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Queues the loaded level's hint of that number; a number the level lacks queues nothing.</summary>
    public void ShowHint(int id)
    {
        if (currentLevelHintsObjects.Find(hint => hint.hint_id == id) is { } found)
            ShowHint(found.hint_text);
    }

    public void ShowHint(string text)
    {
        hintsToShow.Add(text);
        if (!showHintIsRunning)
            Start(ShowHints(), nameof(ShowHints));
    }

    /// <summary>Empties the queue and hides the box; its typing and holding stop with it.</summary>
    public void HideHints()
    {
        hintsToShow.Clear();
        Stop(nameof(ShowHints));
        Stop(nameof(Typing));
        typingAnimIsRunning = skipTextBox = false;
        if (isVisible)
            SetVisible(false);
        showHintIsRunning = false;
    }

    /// <summary>Starts typing a text, unless one is being typed.</summary>
    public void AnimationTextTyping(string text, int lettersInLine, float speed)
    {
        if (typingAnimIsRunning)
            return;
        typingSpeed = speed / 20;
        typingAnimText = text.ToUpperInvariant();
        maxNumOfLettersInLine = lettersInLine;
        Start(Typing(), nameof(Typing));
    }

    void HandleLevelLoaded()
    {
        isGameStartedHint = false;
        currentLevelHintsObjects.Clear();
        var level = GameSettings.Instance.loadedLevelSettings.LevelName;
        currentLevelHintsObjects.AddRange(levelsHints.Where(hint => hint.levelName == level));
        foreach (var hint in currentLevelHintsObjects)
        {
            if (hint.hint_id == levelLoadedHintId)
                ShowHint(levelLoadedHintId);
            else if (hint.hint_id == gameStartedHintId)
                isGameStartedHint = true;
        }
    }

    void HandleGameStarted()
    {
        if (isGameStartedHint)
            ShowHint(gameStartedHintId);
    }

    IEnumerator<Wait> ShowHints()
    {
        if (typingAnimIsRunning)
        {
            skipTextBox = true;
            typingAnimIsRunning = false;
            hintText.Text = "";
            yield return Wait.Seconds(skipPause);
        }
        showHintIsRunning = true;
        hintText.Text = "";
        while (true)
        {
            if (hintsToShow.Count == 0)
            {
                if (isVisible)
                {
                    SetVisible(false);
                    while (animationController.IsPlaying)
                        yield return Wait.NextFrame;
                }
                showHintIsRunning = false;
                if (hintsToShow.Count > 0)
                    Start(ShowHints(), nameof(ShowHints));
                yield break;
            }
            if (!isVisible)
            {
                SetVisible(true);
                while (animationController.IsPlaying)
                    yield return Wait.NextFrame;
            }
            var text = hintsToShow[0];
            hintsToShow.RemoveAt(0);
            AnimationTextTyping(text, maxNumOfLettersInLine, 1);
            while (typingAnimIsRunning)
                yield return Wait.EndOfFrame;
            yield return Wait.Seconds(lineHold);
        }
    }

    IEnumerator<Wait> Typing()
    {
        typingAnimIsRunning = true;
        typingCurrentText.Clear();
        lettersInLineCount = 0;
        skipTextBox = false;
        var text = typingAnimText;
        for (var i = 0; i < text.Length; i++)
        {
            AppendLetter(text, i);
            hintText.Text = typingCurrentText + "_";
            if (!skipTextBox)
                yield return Wait.Seconds(typingSpeed);
        }
        // The cursor stays behind the last letter while the hint is held.
        typingAnimIsRunning = false;
    }

    /// <summary>A space that would let the next word run past the line's end becomes a line break; a word is never broken.</summary>
    void AppendLetter(string text, int i)
    {
        var letter = text[i];
        if (letter != ' ')
        {
            typingCurrentText.Append(letter);
            lettersInLineCount++;
            return;
        }
        var next = text.IndexOf(' ', i + 1);
        var word = (next < 0 ? text.Length : next) - i;
        if (lettersInLineCount >= maxNumOfLettersInLine || lettersInLineCount + word >= maxNumOfLettersInLine)
        {
            typingCurrentText.Append('\n');
            lettersInLineCount = 0;
            return;
        }
        typingCurrentText.Append(' ');
        lettersInLineCount++;
    }

    void SetVisible(bool visible)
    {
        isVisible = visible;
        if (visible)
            animationController.Play();
        else
            animationController.PlayReverse();
    }

    sealed class Slot
    {
        public HintsManager? box;
    }
}
