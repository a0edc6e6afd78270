namespace VaredadOrad.Playtest;

/// <summary>
/// Marks a static method that gives, for a front end, a case for each level that a pilot can finish by input alone:
/// <c>static IEnumerable&lt;PlayCase&gt; Levels(FrontEnd frontEnd)</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PilotAttribute : Attribute;
