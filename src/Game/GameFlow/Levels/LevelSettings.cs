namespace VaredadOrad.Levels;

/// <summary>The level-wide settings that a level file stores: its name, its target time and its start view.</summary>
[Stored]
public sealed class LevelSettings
{
    public string? LevelName { get; set; }

    /// <summary>Seconds; a negative target means the level has no time limit.</summary>
    public float TargetTime { get; set; }

    /// <summary>The state number that the level's car elevators take.</summary>
    public int ElevatorLevelState { get; set; }

    /// <summary>The intro animation chosen while the level was made; nothing reads it in play.</summary>
    public int LastSelectedIntroCameraAnim { get; set; }

    public string? LastSelectedIntroCameraAnimation { get; set; }
    public bool EnableIntroCameraAnim { get; set; }

    /// <summary>The level's own start values below replace those of the intro animation where they are set.</summary>
    public bool EnableOverwriteCameraAnimData { get; set; }

    public float YawAngleStart { get; set; } // degrees
    public float DistanceStart { get; set; } // metres
    public TransformValue? TargetOffsetStart { get; set; }
    public float PitchAngleStart { get; set; } // degrees

    public Dictionary<object, object>? LevelParameters { get; set; }
}
