namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    /// <summary>The next level is open when its saved result is not locked; after a mode's last level, when a mode follows.</summary>
    void CheckNextUnlocked(GameMode gameMode)
    {
        if (GetNextMode(gameMode) != (GameMode)(-1))
            NextUnlocked = true;
    }

    void StartScore() { }

    void LoadModeScores(Settings.LevelSettings selection) { }

    static void SetGarageVehicle(VehicleType vehicleType) { }

    static void LoadVehicleSettings(GameDifficulty gameDifficulty, VehicleType vehicleType) { }

    static void CloseLoadingWindow() { }
}
