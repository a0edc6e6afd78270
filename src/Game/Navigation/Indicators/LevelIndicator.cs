using System.Globalization;

namespace VaredadOrad.Portrait.UI;

/// <summary>The running time of the level as a label, for the developer only; the player's game never shows it.</summary>
/// <remarks>Its three-text form builds no text while playing: it picks from one table of "00" to "99".</remarks>
public sealed class LevelIndicator : Component
{
    /// <summary>The 100 texts "00" to "99", shared by every label.</summary>
    public static readonly string[] intStrings =
    [
        .. Enumerable.Range(0, 100).Select(static i => i.ToString("00", CultureInfo.InvariantCulture)),
    ];

    public CanvasText? elapsedTime;

    /// <summary>Whether the minutes, seconds and hundredths go to three texts of their own.</summary>
    public bool nonAlloc;

    public CanvasText? minutes;
    public CanvasText? seconds;
    public CanvasText? miliseconds;
    public TimeFlow timeFlow;

    bool updating;

    protected override void OnCreated()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, SetUp));
        SceneObject.SetActive(false);
    }

    void SetUp()
    {
        if (!Util.IsInEditor || GameManager.Instance is not { } manager)
            return;
        if (manager.scoringMode == ScoringMode.Comfort)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        Show(TextUtils.TimeFormater(0));
        timeFlow = manager.timeFlow;
        updating = true;
        if (manager.IsInfiniteTime && timeFlow == TimeFlow.Decrease)
        {
            updating = false;
            Show("NO LIMIT");
        }
        else if (!manager.IsInfiniteTime)
            Show("");
    }

    protected override void OnFrame()
    {
        if (!updating || GameManager.Instance is not { IsLevelLoaded: true } manager)
            return;
        var time = timeFlow switch
        {
            TimeFlow.Increase => manager.ElapsedTime_2 + manager.PenaltyTime,
            TimeFlow.Decrease => manager.TimeLeft,
            _ => 0,
        };
        if (nonAlloc)
        {
            SetText(minutes, Entry(MathF.Floor(time / 60)));
            SetText(seconds, Entry(MathF.Floor(time % 60)));
            SetText(miliseconds, Entry(MathF.Floor(time * 100 % 100)));
        }
        else
            SetText(elapsedTime, TextUtils.TimeFormater(time));
    }

    /// <summary>An entry of the table; outside 0..99 the empty text.</summary>
    public static string Entry(float value) => value is >= 0 and < 100 ? intStrings[(int)value] : "";

    void Show(string text) => SetText(elapsedTime, text);

    static void SetText(CanvasText? label, string text)
    {
        if (label.Exists() && label.Text != text)
            label.Text = text;
    }
}
