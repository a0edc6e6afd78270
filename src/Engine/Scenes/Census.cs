namespace VaredadOrad.Engine;

/// <summary>How much is alive in the current game; the counts must come back down when a scene is left.</summary>
public readonly record struct Census(int Objects, int Components, int Routines)
{
    public static Census Take() =>
        new(
            Find.AllObjects(includeInactive: true).Length,
            Find.All<Component>(includeInactive: true).Length,
            App.Current.Scheduler.RoutineCount
        );
}
