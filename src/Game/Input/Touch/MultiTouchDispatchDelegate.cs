namespace VaredadOrad.Input;

/// <summary>Called at every touch start.</summary>
public delegate void MultiTouchDispatchDelegate();
