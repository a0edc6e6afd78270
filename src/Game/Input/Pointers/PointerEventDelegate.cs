namespace VaredadOrad.UI;

/// <summary>Hears a canvas press: its pointer and its screen position.</summary>
public delegate void PointerEventDelegate(CanvasPointer pointer);
