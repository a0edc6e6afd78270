namespace VaredadOrad.Engine;

/// <summary>Fades, and switches touches off for, all the canvas graphics on its object and under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls under it answer touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its graphics catch touches at all; when not, touches go through to what is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the groups on and above an object.</summary>
    public static float AlphaOf(SceneObject thing)
    {
        var alpha = 1f;
        for (var at = thing; at is not null; at = at.Parent)
            if (at.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        return alpha;
    }

    public static bool IsInteractable(SceneObject thing) => All(thing, static group => group.Interactable);

    public static bool BlocksRaycastsOn(SceneObject thing) => All(thing, static group => group.BlocksRaycasts);

    static bool All(SceneObject thing, Func<CanvasGroup, bool> test)
    {
        for (var at = thing; at is not null; at = at.Parent)
            if (at.Get<CanvasGroup>() is { Enabled: true } group && !test(group))
                return false;
        return true;
    }
}
