namespace VaredadOrad.Screens;

/// <summary>A speech bubble round a short text: it pops in, bobs while it stays, and pops out again after a while.</summary>
/// <remarks>
/// The bubble's own object carries its pop and its touch box; its border is drawn at a tenth of that object's scale,
/// so the border's size is the text's size ten times over, and the box is the border's a tenth.
/// </remarks>
public sealed class MessageBubble : Component
{
    const float borderUnitsPerTextUnit = 10;

    public required BorderedSprite border;
    public required TextLabel font;

    /// <summary>Brings the bubble in when played forwards and takes it away when played reversed.</summary>
    public required SceneObjectAnimation offscreenAnimation;

    public required SceneObjectAnimation idleAnimation;

    /// <summary>Added to the border's width and height, in its own units.</summary>
    public Vector2 margin;

    /// <summary>Shows the text for that many seconds of game time, after its pop in.</summary>
    public void DisplayMessage(string text, float duration)
    {
        font.Text = text;
        var size = font.TextSize * borderUnitsPerTextUnit + margin;
        border.Size = size;
        if (offscreenAnimation.Get<BoxCollider>() is { } box)
            box.Size = new Vector3(size / borderUnitsPerTextUnit, 0);
        StopAll();
        offscreenAnimation.Play(0);
        idleAnimation.Play(0);
        Start(PopOutAfter(duration + offscreenAnimation.animationTime));
    }

    public void HideMessage()
    {
        StopAll();
        idleAnimation.Stop();
        offscreenAnimation.PlayReverse(0);
    }

    /// <summary>Gone at once: both tweens back at their first frame, neither playing.</summary>
    public void HideMessageImmediate()
    {
        StopAll();
        idleAnimation.Stop();
        idleAnimation.Rewind();
        offscreenAnimation.Stop();
        offscreenAnimation.Rewind();
    }

    IEnumerator<Wait> PopOutAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Played out, not in again: a bubble whose time is up leaves the screen.
        offscreenAnimation.PlayReverse(0);
        idleAnimation.Stop();
    }
}
