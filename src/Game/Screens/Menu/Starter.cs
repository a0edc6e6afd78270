namespace VaredadOrad.Screens;

/// <summary>A developer's aid: a panel button that switches the shared "engine" flag on and off.</summary>
public sealed class Starter : Component
{
    sealed class Flag
    {
        public bool engine;
    }

    public static bool engine
    {
        get => PerApp.Get<Flag>().engine;
        set => PerApp.Get<Flag>().engine = value;
    }

    protected override void OnPanels()
    {
        if (Panels.Button(new Rect(10, 10, 120, 40), "ENGINE"))
            engine = !engine;
    }
}
