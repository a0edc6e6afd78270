using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>What every pilot asks of the end of its run: finished, with three stars, and the vehicle unhurt.</summary>
static class RunVerdict
{
    /// <summary>Waits for the end screen, says how the run went, and fails it unless it won three stars unhurt.</summary>
    /// <param name="ended">What the vehicle did, for the log: "parked", "landed".</param>
    /// <param name="vehicle">What the vehicle is called when it comes back hurt: "the car", "the airplane".</param>
    /// <param name="withScore">Whether the log and the failure give the time score too, as a scored level's do.</param>
    public static void Judge(Player player, LevelRecipe level, string ended, string vehicle, bool withScore = false)
    {
        player.WaitFor(GameState.EndGameScreen);
        var (result, allStars, taken, score, health) = player.Read(static () =>
            (
                GameManager.Instance!.GameResult,
                GameManager.Instance.Score?.AllStars ?? false,
                GameManager.Instance.ElapsedTime_2,
                GameManager.Instance.Score?.CalculateTimeScore() ?? 0,
                VehicleHealthDataManager.Instance is { } store
                    ? (store.GetVehicleCurrentHealth(), store.GetVehicleDefaultHealth())
                    : (0, 0)
            )
        );
        var scoring = withScore ? $", scoring {score}" : "";
        Console.WriteLine($"      {level.Name}: {ended} in {taken:0.0} s{scoring}");
        if (result != GameResult.Finished || !allStars)
            throw new PlaytestFailure(
                $"{level.Name} ended {result} in {taken:0.0} s{scoring}, short of three stars; {player.Describe()}"
            );
        if (health.Item1 != health.Item2)
            throw new PlaytestFailure(
                $"{level.Name} ended with {vehicle} at {health.Item1} of {health.Item2} health: the route hits something; {player.Describe()}"
            );
    }
}
