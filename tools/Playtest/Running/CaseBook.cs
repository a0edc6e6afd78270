/*
 * Builds the lists of cases to play by reflecting over this assembly, so a new journey or pilot
 * needs only its attribute to be found. A journey's method becomes the case's play itself, while a
 * pilot's method is called at once and returns its cases. Both paths add the run's options and a
 * command line that repeats the case alone.
 */
using System.Reflection;
using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Finds the journeys and level pilots of this program by their marks.</summary>
public static class CaseBook
{
    /// <summary>
    /// A mark's own seed wins over the run's, and 0 means it has none. The ordinal sort keeps the
    /// order independent of reflection and culture.
    /// </summary>
    public static IReadOnlyList<PlayCase> Journeys(bool inWindow, int seed = 1) =>
        [
            .. Marked<JourneyAttribute>()
                .Select(found => new PlayCase(
                    found.Mark.Name,
                    new RunOptions
                    {
                        FrontEnd = found.Mark.FrontEnd,
                        IsDeveloper = found.Mark.IsDeveloper,
                        Quality = found.Mark.PicksQuality ? null : RunOptions.Best,
                        InWindow = inWindow,
                        Seed = found.Mark.Seed != 0 ? found.Mark.Seed : seed,
                    },
                    found.Method.CreateDelegate<Action<Player>>(),
                    $"./playtest journeys{(inWindow ? " --window" : "")}{(seed != 1 ? $" --seed {seed}" : "")} {found.Mark.Name}"
                ))
                .OrderBy(journey => journey.Name, StringComparer.Ordinal),
        ];

    /// <summary>
    /// Overwrites front end, window, seed and repeat line, and keeps the pilot's other options,
    /// such as quality. Portrait with seed 7 repeats as "--front-end portrait --seed 7".
    /// </summary>
    public static IReadOnlyList<PlayCase> Levels(FrontEnd frontEnd, bool inWindow, int seed = 1) =>
        [
            .. Marked<PilotAttribute>()
                .SelectMany(found => (IEnumerable<PlayCase>)found.Method.Invoke(null, [frontEnd])!)
                .Select(level =>
                    level with
                    {
                        Options = level.Options with { FrontEnd = frontEnd, InWindow = inWindow, Seed = seed },
                        Repeat =
                            $"./playtest levels --front-end {FrontEndName(frontEnd)}{(inWindow ? " --window" : "")}{(seed != 1 ? $" --seed {seed}" : "")} {level.Name}",
                    }
                ),
        ];

    /// <summary>
    /// Must give the words that --front-end accepts, or repeat lines would not parse.
    /// </summary>
    public static string FrontEndName(FrontEnd frontEnd) => frontEnd == FrontEnd.Portrait ? "portrait" : "menu";

    /// <summary>
    /// Private methods count too; instance methods don't, as callers have no object to invoke them
    /// on.
    /// </summary>
    static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>()
        where T : Attribute =>
        typeof(CaseBook)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Select(method => (Method: method, Mark: method.GetCustomAttribute<T>()!))
            .Where(found => found.Mark is not null);
}
