namespace VaredadOrad.Engine;

/// <summary>The mouse's pointer on the screen: free, or held in the window, hidden, as a game steered by the mouse wants it.</summary>
public static class Cursor
{
    /// <summary>While it is set the pointer cannot leave the window, and the mouse's movement still counts.</summary>
    public static bool IsConfined
    {
        get => PerApp.Get<State>().IsConfined;
        set => PerApp.Get<State>().IsConfined = value;
    }

    sealed class State
    {
        public bool IsConfined;
    }
}
