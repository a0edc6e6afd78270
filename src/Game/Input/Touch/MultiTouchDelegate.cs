namespace VaredadOrad.Input;

/// <summary>Hears that a member of a touch group began, moved or ended.</summary>
public delegate void MultiTouchDelegate(ObserverMultiTouch group);
