namespace VaredadOrad.Engine;

/// <summary>A canvas control that answers a click, and darkens its graphic while it is held.</summary>
public sealed class CanvasButton : Component, IPointerReceiver
{
    Color? colorBeforePress;

    /// <summary>The graphic that shows the press; the one on its object unless set.</summary>
    public CanvasGraphic? Graphic { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Multiplies the graphic's colour while held.</summary>
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    public Signal Clicked { get; } = new();

    /// <summary>Clicks it as a finger would.</summary>
    public void Click()
    {
        if (Interactable && CanvasGroup.IsInteractable(SceneObject))
            Clicked.Raise();
    }

    protected override void OnCreated() => Graphic ??= Get<CanvasGraphic>();

    protected override void OnDisabled() => Hold(false);

    void IPointerReceiver.OnPointerDown(CanvasPointer pointer) => Hold(Interactable);

    void IPointerReceiver.OnPointerUp(CanvasPointer pointer) => Hold(false);

    void IPointerReceiver.OnPointerClick(CanvasPointer pointer) => Click();

    void Hold(bool held)
    {
        if (held == colorBeforePress.HasValue || Graphic is not { } graphic)
            return;
        if (held)
            (colorBeforePress, graphic.Color) = (graphic.Color, graphic.Color * PressedTint);
        else
            (graphic.Color, colorBeforePress) = (colorBeforePress!.Value, null);
    }
}
