using System.Globalization;
using VaredadOrad.World;

namespace VaredadOrad.VehicleHealth;

/// <summary>Shows how many of the level's keys have been taken, as "1/3"; hidden in a level without keys.</summary>
public sealed class KeyCounter : Component
{
    public required SceneObject Visual;
    public required Label count;
    public FindKeyPoint[] fkp = [];
    public int keysInLevel;
    public int keysTaken;

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
        if (GameStateRecorder.Instance is { } recorder)
            Listen(recorder.StateChanged, HandleRecorderStateChanged);
        HandleLevelLoaded();
    }

    public void KeyTaken()
    {
        keysTaken = 0;
        foreach (var point in fkp)
            if (point.Exists() && !point.KeyEnabled)
                keysTaken++;
        UpdateLabel();
    }

    void HandleLevelLoaded()
    {
        keysInLevel = keysTaken = 0;
        fkp = Find.All<FindKeyPoint>();
        Visual.SetActive(fkp.Length > 0);
        if (fkp.Length == 0)
            return;
        keysInLevel = fkp.Length;
        KeyTaken();
    }

    /// <summary>After a rewind the keys may be back where they were: count them again.</summary>
    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Recording && GameManager.Instance is { IsGameStarted: true })
            KeyTaken();
    }

    void UpdateLabel() =>
        count.SetText(
            keysTaken.ToString(CultureInfo.InvariantCulture) + "/" + keysInLevel.ToString(CultureInfo.InvariantCulture)
        );
}
