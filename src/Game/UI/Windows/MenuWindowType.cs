namespace VaredadOrad.UI;

/// <summary>How the window manager keeps track of a window.</summary>
public enum MenuWindowType
{
    /// <summary>On the back stack; at most one is current.</summary>
    NormalWindow = 0,

    /// <summary>Over the current window, in the list of open popups.</summary>
    PopupWindow = 1,

    /// <summary>Opened and closed without any bookkeeping.</summary>
    IndependentWindow = 2,
}
