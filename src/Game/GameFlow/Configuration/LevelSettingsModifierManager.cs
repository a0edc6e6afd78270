using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>Makes the working copy of a level file's settings for one run, adjusted for the difficulty.</summary>
public sealed class LevelSettingsModifierManager
{
    /// <summary>The factor on target times of the difficulty.</summary>
    public float modeTimeMultiplier;

    public static LevelSettingsModifierManager Instance => PerApp.Get<LevelSettingsModifierManager>();

    public void InitMultiplier(GameDifficulty difficulty)
    {
        if (difficulty == GameDifficulty.Normal)
            modeTimeMultiplier = 1;
    }

    /// <summary>A copy that carries the rounded-up target as its default time limit; the level's own settings stay.</summary>
    public LevelSettings ModifySettings(LevelSettings settings, GameDifficulty difficulty)
    {
        InitMultiplier(difficulty);
        var copy = new LevelSettings
        {
            LevelName = settings.LevelName,
            LevelParameters = settings.LevelParameters is { } parameters ? new(parameters) : [],
            TargetTime = settings.TargetTime,
            ElevatorLevelState = settings.ElevatorLevelState,
            EnableIntroCameraAnim = settings.EnableIntroCameraAnim,
            LastSelectedIntroCameraAnimation = settings.LastSelectedIntroCameraAnimation,
            EnableOverwriteCameraAnimData = settings.EnableOverwriteCameraAnimData,
            PitchAngleStart = settings.PitchAngleStart,
            YawAngleStart = settings.YawAngleStart,
            DistanceStart = settings.DistanceStart,
            TargetOffsetStart = settings.TargetOffsetStart,
        };
        var target = settings.TargetTime * modeTimeMultiplier;
        copy.LevelParameters[LevelSettingsParameters.DefaultTimeLimit] = MathF.Abs(MathF.Ceiling(target));
        copy.TargetTime = MathF.Truncate(target);
        return copy;
    }
}
