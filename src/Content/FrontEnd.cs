namespace VaredadOrad.Content;

/// <summary>The two games that are built on the one core, each with its own scenes, configuration and saves.</summary>
public enum FrontEnd
{
    /// <summary>Landscape, with level lists, a garage and coins.</summary>
    Menu,

    /// <summary>Upright and played with one finger, collecting car parts.</summary>
    Portrait,
}
