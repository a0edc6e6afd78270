using VaredadOrad.GameFlow;
using VaredadOrad.UI;

namespace VaredadOrad.Progression;

/// <summary>
/// Tells a story level's dialogues: it gives each speaking character a line window, opens the windows, plays the
/// speeches one after the other, lets the player cut a line short or skip the lot, and reports the end. After a failed
/// story level it shows the failure picture instead.
/// </summary>
public sealed partial class StoryManager : Component
{
    public const string StoryMenuName = "StoryMenu";
    public const string BackgroundMenuName = "BackgroundMenu";
    public const string FailPicturePath = "Story/fail_universal";
    public const string LowQualitySuffix = "_LQ";

    /// <summary>The failure picture of a small screen: every story picture has a lighter twin of this suffix.</summary>
    public const string FailPictureLowQualityPath = "Story/fail_universal_LQ";

    /// <summary>The picture behind an end dialogue and the failure picture, in the background window.</summary>
    public Sprite? backgroundMaterial;
    public List<StoryLineWindow> lineWindows = [];
    public Button? skipLineButton;
    public float worldsPerSecond = 3.5f; // words read a second
    public float minimumLineTime = 0.5f; // seconds
    public float endScreenWaitTime; // real seconds the failure picture stands before the end screen

    public DialogType CurrentDialogType { get; private set; }
    public StoryLevelElement.StoryData? CurrentDialog { get; private set; }

    Drawing? originalBackground;

    /// <summary>Lower-case character name to the index of its window.</summary>
    public readonly Dictionary<string, int> characterWindowMap = [];
    public int windowsOpened;
    public StoryLevelElement? storyLevelElement;
    public float waitTime;
    public int currentDialogIndex;
    public StoryLineWindow? currentWindow;
    public Drawing? winTex;
    public Drawing? failTex;
    bool isClosing;

    public Signal DialogStarted { get; } = new();
    public Signal DialogFinished { get; } = new();

    public static StoryManager? Instance => Find.Cached<StoryManager>();

    public bool HasStartStory =>
        storyLevelElement.Exists() && storyLevelElement.storyStartData is { HasSpeeches: true };

    public bool HasEndStory => storyLevelElement.Exists() && storyLevelElement.storyData is { HasSpeeches: true };

    protected override void OnCreated()
    {
        skipLineButton ??= Get<Button>();
        if (skipLineButton is not null)
            Listen(skipLineButton.ButtonUp, _ => SkipStep());
        originalBackground = backgroundMaterial?.Drawing;
        foreach (var window in lineWindows)
        {
            window.worldsPerSecond = worldsPerSecond;
            window.minimumLineTime = minimumLineTime;
            Listen(window.WindowOpened, HandleWindowOpened);
            Listen(window.DialogFinished, HandleLineFinished);
            Listen(window.WindowClosed, HandleWindowClosed);
        }
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, LoadStory));
    }

    protected override void OnDestroyed()
    {
        if (backgroundMaterial.Exists())
            backgroundMaterial.Drawing = originalBackground;
        foreach (var window in lineWindows)
        {
            if (window.Exists())
                window.ClearPicture();
        }
    }

    /// <summary>Finds the level's story and its pictures; full pictures on a large screen, lighter ones on a small.</summary>
    void LoadStory()
    {
        storyLevelElement = Find.First<StoryLevelElement>();
        backgroundMaterial.OrNull()?.SceneObject.SetActive(false);
        if (storyLevelElement is null)
            return;
        var large = IsLargeScreen(Display.Size);
        if (storyLevelElement.storyData?.backgroundTexturePath is { Length: > 0 } path)
            winTex = Resources.Load<Drawing>(large ? path : path + LowQualitySuffix);
        failTex = Resources.Load<Drawing>(large ? FailPicturePath : FailPictureLowQualityPath);
        ShowBackground(winTex);
    }

    /// <summary>Wider than 768 pixels on its shorter side or 1024 on its longer: only a small screen takes the lighter pictures.</summary>
    public static bool IsLargeScreen(Vector2 pixels) =>
        MathF.Min(pixels.X, pixels.Y) > 768 || MathF.Max(pixels.X, pixels.Y) > 1024;

    void ShowBackground(Drawing? picture)
    {
        if (backgroundMaterial.Exists() && picture is not null)
            backgroundMaterial.Drawing = picture;
    }

    public void OnDialogStarted() => DialogStarted.Raise();

    public void OnDialogFinished() => DialogFinished.Raise();

    public void EndOfCutScene() => DialogFinished.Raise();
}
