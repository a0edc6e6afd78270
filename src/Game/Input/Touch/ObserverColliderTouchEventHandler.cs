namespace VaredadOrad.Input;

/// <summary>Hears a touch on a touch target, or on none.</summary>
public delegate void ObserverColliderTouchEventHandler(ObserverTouch touch);
