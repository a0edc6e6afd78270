namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    bool isRestarting;

    /// <summary>Whether <see cref="RestartLevel"/> would be taken up now, rather than refused.</summary>
    public bool CanRestart => !IsLoadingLevel && !isRestarting;

    /// <summary>Puts the level back to its start without reading its file again. Refused while a load or restart runs.</summary>
    public void RestartLevel()
    {
        if (!CanRestart)
        {
            Log.Warning("The level is still being loaded, so it cannot be restarted yet.");
            return;
        }
        GameRestart.Raise();
        SetState(GameState.RestartingLevel);
        AbandonRun();
        // A retry rolls as the first run did, whatever the end screen drew in between.
        Dice.Restart();
        if (LevelDataManager.Instance.LastLoadedLevelData is not null)
        {
            LevelDataManager.Instance.DestroyVehicle();
            isRestarting = true;
            Start(WaitAndResetElements(), nameof(WaitAndResetElements));
        }
        else
            Log.Error("Cannot restart. Level was not loaded");
        PauseAudio(false);
    }

    IEnumerator<Wait> WaitAndResetElements()
    {
        ResetStateParams();
        yield return Start(Util.WaitForFrames(3));
        foreach (var element in LevelElementManager.Instance.Elements.ToArray())
        {
            if (!element.Exists())
                continue;
            element.SetCollidersState(true);
            element.ResetTransformToDefault();
            element.ResetObjectState();
        }
        foreach (var element in SceneryDataManager.GetAllElements())
            element.ResetObjectState();
        yield return Start(Util.WaitForFrames(3));
        if (LevelDataManager.Instance.ReloadVehicle() is not null)
            OnVehicleLoaded();
        if (!Vehicle.Exists())
        {
            isRestarting = false;
            AbandonLoad($"The restart placed no {Selection.VehicleType} to drive.");
            yield break;
        }
        Start(WaitForCreationAndSignalLevelLoaded(), nameof(WaitForCreationAndSignalLevelLoaded));
    }
}
