using System.Reflection;

namespace VaredadOrad.Engine;

/// <summary>How much is alive in the current game; the counts must come back down when a scene is left.</summary>
/// <remarks>
/// Handlers are those subscribed to the signals that live objects and the game's states hold, so a handler left on a
/// signal that lives on is counted, and one on a signal that went with its object is not.
/// </remarks>
public readonly record struct Census(int Objects, int Components, int Routines, int Bodies, int Handlers)
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Census Take()
    {
        var components = Find.All<Component>(includeInactive: true);
        return new(
            Find.AllObjects(includeInactive: true).Length,
            components.Length,
            App.Current.Scheduler.RoutineCount,
            PerApp.Get<PhysicsWorld>().Bodies.Count,
            CountHandlers(components.Concat(App.Current.States.All))
        );
    }

    /// <summary>Every type of component that has been live in this game, so that a test can tell which the game never uses.</summary>
    public static IReadOnlySet<Type> ComponentTypesMet => App.Current.Stage.Index.TypesMet;

    /// <summary>Slow, by reflection over every field: for soak tests, never for a frame.</summary>
    static int CountHandlers(IEnumerable<object> holders)
    {
        var seen = new HashSet<ISignal>(ReferenceEqualityComparer.Instance);
        var count = 0;
        foreach (var holder in holders)
        {
            for (var type = holder.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(InstanceFields | BindingFlags.DeclaredOnly))
                {
                    if (field.GetValue(holder) is ISignal signal && seen.Add(signal))
                        count += signal.HandlerCount;
                }
            }
        }
        return count;
    }
}
