/*
 * Draws one frame around the focused button and keeps it across scene loads. UpdateHighlight
 * stores the target and start time and enables the component; OnFrame then closes the gap until
 * Land snaps the frame into place and the component disables itself. Menu and scene events only
 * show or hide the object, leaving the stored target alone.
 */
namespace VaredadOrad.ControllerMenuSupport;

/// <summary>A frame that glides to the button a controller has focused, greyed while it travels.</summary>
public sealed class ButtonHighlightController : Component
{
    public float zPosOffset = -0.5f;
    public float boarderScaleFactor = 200;
    public float addScaleFactor;
    public float speed = 4; // per second
    public Sound highlightSwitchSound = Sound.Button;
    public Color activeColor;
    public Color movingColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    Vector3 targetPosition;
    Vector3 currentPosition;
    Vector2 targetScale;
    Vector2 currentScale;
    float tmpTime;
    bool highlightIsDisabled = true;
    bool firstHighlightSet = true;
    /// <summary>
    /// Negative infinity lets the first move play its sound.
    /// </summary>
    float lastPlayedSoundTime = float.NegativeInfinity;
    BorderedSprite border = null!;

    /// <summary>Moves the frame to a button's bounds: at once the first time, gliding after.</summary>
    public void UpdateHighlight(Bounds bounds)
    {
        if (highlightIsDisabled)
            EnableHighlight();
        targetPosition = bounds.Center;
        // Extents are half sizes: an extent of 0.5 times 200 gives 100, before addScaleFactor.
        targetScale =
            new Vector2(bounds.Extents.X, bounds.Extents.Y) * boarderScaleFactor + new Vector2(addScaleFactor);
        tmpTime = Clock.UnscaledTime;
        Enabled = true;
        if (firstHighlightSet)
        {
            firstHighlightSet = false;
            Land();
            return;
        }
        // Shorter moves still glide, but keep their colour and make no sound.
        if ((targetPosition - Transform.Position).AsVector2().Length() > 0.5f)
        {
            border.Color = movingColor;
            if (Clock.Time - lastPlayedSoundTime > 0.05f)
                AudioManager.Instance?.Play(highlightSwitchSound);
            // Stamped even when no sound played, so a run of moves 0.05 s apart or less stays
            // silent after its first.
            lastPlayedSoundTime = Clock.Time;
        }
    }

    public void EnableHighlight()
    {
        SceneObject.SetActive(true);
        highlightIsDisabled = false;
    }

    public void DisableHighlight()
    {
        SceneObject.SetActive(false);
        highlightIsDisabled = true;
    }

    public void SetBoarderDimensions(float width, float height) => border.Size = new Vector2(width, height);

    /// <summary>
    /// With no menu or popup open, the frame stays as it was.
    /// </summary>
    public void HandleTouchBlockingStateChanged(bool blockTouches)
    {
        var menus = MenuManager.Instance;
        if (!menus.CurrentMenu.Exists() && !menus.CurrentPopupMenu.Exists())
            return;
        if (blockTouches)
            DisableHighlight();
        else
            EnableHighlight();
    }

    public void HandleAllButtonsDeactivate() => DisableHighlight();

    protected override void OnCreated()
    {
        border = Require<BorderedSprite>();
        // Replaces any colour set beforehand with the sprite's own.
        activeColor = border.Color;
        Enabled = false;
        Transform.Parent = null;
        SceneObject.MakePersistent();
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpened, _ => EnableHighlight());
        Listen(menus.MenuClose, _ => DisableHighlight());
        Listen(menus.MenuClosed, HandleMenuClosed);
        Listen(SceneFlowManager.LoadSceneStarted, _ => DisableHighlight());
    }

    protected override void OnFrame()
    {
        // At speed 4, 0.1 s after the call gives 0.4. The share applies to the distance still
        // left, not to the whole path, so the glide tightens quickly.
        var t = (Clock.UnscaledTime - tmpTime) * speed;
        // Depth is set at once; only X and Y glide.
        currentPosition = Maths.Lerp(Transform.Position, targetPosition, t) with { Z = targetPosition.Z + zPosOffset };
        currentScale = Maths.Lerp(border.Size, targetScale, t);
        Transform.Position = currentPosition;
        border.Size = currentScale;
        border.Color = Maths.Lerp(border.Color, activeColor, t * 0.25f);
        // Depth is left out, since zPosOffset keeps it apart from the target's.
        if (
            (currentPosition - targetPosition).AsVector2().Length() < 0.1f
            && (currentScale - targetScale).Length() < 0.1f
        )
        {
            Land();
            Enabled = false;
        }
    }

    void Land()
    {
        Transform.Position = targetPosition with { Z = targetPosition.Z + zPosOffset };
        border.Size = currentScale = targetScale;
        border.Color = activeColor;
    }

    /// <summary>
    /// Shows the frame again when a popup closes while another menu remains.
    /// </summary>
    void HandleMenuClosed(MenuWindow window)
    {
        var menus = MenuManager.Instance;
        if (
            window.windowType == MenuWindowType.PopupWindow
            && (menus.CurrentMenu.Exists() || menus.CurrentPopupMenu.Exists())
        )
            EnableHighlight();
    }
}
