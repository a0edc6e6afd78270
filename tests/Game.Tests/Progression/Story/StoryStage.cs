using VaredadOrad.Levels;
using VaredadOrad.Progression;
using StoryData = VaredadOrad.Progression.StoryLevelElement.StoryData;

namespace VaredadOrad.Tests;

/// <summary>The story's screens in small: the dialogue and background windows, line windows and the dimmers.</summary>
static class StoryStage
{
    public const string StoryPath = "Story/Dialogues";

    /// <summary>Windows, story manager and veils, built as the game scene builds them: before the game manager.</summary>
    public static StoryManager Build(int windows = 2)
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        Window(StoryManager.StoryMenuName);
        var background = Window(StoryManager.BackgroundMenuName, MenuWindowType.IndependentWindow);
        var picture = background.SceneObject.AddChild("Picture").Add(new Sprite());
        var lines = new List<StoryLineWindow>();
        for (var i = 0; i < windows; i++)
            lines.Add(LineWindow($"Speaker {i + 1}"));
        var veil = SceneObject.Create("Black").Add(new Sprite());
        SceneObject
            .Create("Dimming")
            .Add(
                new DimmManager
                {
                    dimmers =
                    [
                        new()
                        {
                            dimmLayer = DimmLayer.TotalBlack,
                            dimmer = veil.SceneObject.Add(new Dimmer { veil = veil, animationTime = 0.2f }),
                        },
                    ],
                }
            );
        var draft = new SceneObject("Story");
        var manager = draft.Add(new StoryManager { backgroundMaterial = picture, lineWindows = lines });
        draft.Spawn();
        return manager;
    }

    public static MenuWindow Window(string name, MenuWindowType type = MenuWindowType.NormalWindow)
    {
        var draft = new SceneObject(name);
        var window = draft.Add(new MenuWindow { windowType = type });
        draft.Spawn();
        return window;
    }

    static StoryLineWindow LineWindow(string name)
    {
        var draft = new SceneObject(name);
        var label = draft.AddChild("Line").Add(new TextLabel());
        var layout = label.SceneObject.Add(new SpriteFontLayout { SpriteFont = label, MaxWidth = 1000 });
        var window = draft.Add(
            new StoryLineWindow
            {
                linesFont = layout,
                avatarObject = draft.AddChild("Avatar"),
                showAnimation = draft.Add(Grow(0.2f)),
                linesBoxAnimation = draft.AddChild("Box").Add(Grow(0.1f)),
            }
        );
        draft.Spawn();
        return window;
    }

    static SceneObjectAnimation Grow(float seconds) =>
        new()
        {
            animationTime = seconds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = Vector3.Zero,
                    ease = Ease.Linear,
                }
            ),
        };

    public static LineData Says(string who, params string[] lines) => new() { characterName = who, lines = [.. lines] };

    public static StoryData Dialogue(params LineData[] speeches) => new() { dialogText = [.. speeches] };

    /// <summary>Level01 of the level fixture with a story element that carries the two dialogues.</summary>
    public static void InstallLevel(StoryData? start, StoryData? end, string levelName = "level01")
    {
        LevelFixture.Install();
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath + StoryPath,
            static () =>
            {
                var story = new SceneObject("Story");
                story.Add(new StoryLevelElement());
                return story;
            }
        );
        var level = LevelFixture.Level(
            30,
            (LevelFixture.CarPath, Vector3.Zero),
            (LevelFixture.FinishPath, new Vector3(0, 0, 20))
        );
        level.Elements![StoryPath] =
        [
            new LevelElementSerializable
            {
                ElementParameters = new()
                {
                    [StoryLevelElement.DialogStartDataKey] = start ?? new StoryData(),
                    [StoryLevelElement.DialogDataKey] = end ?? new StoryData(),
                },
            },
        ];
        LevelFixture.Write(levelName, level);
    }

    /// <summary>Every distinct text the windows showed, in the order they showed them.</summary>
    public static List<string> Watch(TestApp app, StoryManager story, Func<bool> until, float seconds = 20)
    {
        List<string> shown = [];
        app.RunUntil(
            () =>
            {
                foreach (var window in story.lineWindows)
                {
                    var text = window.linesFont.SpriteFont!.Text;
                    if (
                        text.Length > 0
                        && window.linesBoxAnimation.Transform.LocalScale.X > 0.5f
                        && (shown.Count == 0 || shown[^1] != text)
                    )
                        shown.Add(text);
                }
                return until();
            },
            seconds
        );
        return shown;
    }
}
