namespace VaredadOrad.Traffic;

/// <summary>How a car of a route finds its way.</summary>
public enum RouteType
{
    /// <summary>It chooses at each junction, preferring the emptier lane.</summary>
    Inteligent = 0,

    /// <summary>It follows the route's lanes.</summary>
    Predefined = 1,
}
