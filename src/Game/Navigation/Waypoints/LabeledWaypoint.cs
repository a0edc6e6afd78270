/*
 * Puts one of three fixed words over a waypoint and keeps it in step with the marker. The word is
 * chosen once, on the first frame, from a value saved with the level's other parameters; each
 * later fade goes to marker and word alike.
 */
namespace VaredadOrad.Navigation;

/// <summary>A waypoint with a word over it, which fades with its marker.</summary>
public sealed class LabeledWaypoint : Waypoint
{
    public enum Message
    {
        Message1 = 0,
        Message2 = 1,
        Message3 = 2,
    }

    public Message message;

    /// <summary>The word, on a child of the waypoint.</summary>
    public required TextLabel font;

    protected override void OnFirstFrame()
    {
        // The base call registers the waypoint with the manager; without it the waypoint would not
        // join the chain.
        base.OnFirstFrame();
        font.Text = message switch
        {
            Message.Message1 => "Msg 1",
            Message.Message2 => "Msg 2",
            _ => "Msg 3",
        };
        // The inverse scale cancels the zone's stretch, so the letters keep their shape: a zone
        // scaled (4, 2, 1) gives the word (0.25, 0.5, 1).
        var scale = Transform.LocalScale;
        font.Transform.LocalScale = new Vector3(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
    }

    public override void SetActive(float visibility)
    {
        // The base returns early when there is no marker, but the word still fades below.
        base.SetActive(visibility);
        font.Color = font.Color.WithAlpha(visibility);
        font.BottomColor = font.BottomColor.WithAlpha(visibility);
        if (visibility == 0)
            font.SceneObject.SetActive(false);
        else if (!font.SceneObject.IsActiveSelf)
            font.SceneObject.SetActive(true);
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters!["message"] = message;
    }

    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        if (elementParameters!.GetValueOrDefault("message") is Message stored)
            message = stored;
    }
}
