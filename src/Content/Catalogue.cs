namespace VaredadOrad.Content;

/// <summary>Everything that ships. Registering only says how to build a thing; it is built when first asked for.</summary>
public static class Catalogue
{
    /// <summary>The scene that a game starts in.</summary>
    public const string FirstScene = "loading";

    /// <summary>Registers a front end's scenes, templates and resources with the current game.</summary>
    public static void Install(FrontEnd frontEnd)
    {
        PerApp.Set(new Installed(frontEnd));
    }

    /// <summary>The front end of the current game, for content that differs between the two.</summary>
    public static FrontEnd FrontEnd => PerApp.Find<Installed>()?.FrontEnd ?? FrontEnd.Menu;

    sealed record Installed(FrontEnd FrontEnd);
}
