namespace VaredadOrad.Content;

/// <summary>Short messages in the middle of the screen, above the car: "Crash!", "Have another go!".</summary>
static class HudMessages
{
    const int PoolSize = 2;

    public static void Build(SceneObject hud)
    {
        var display = hud.AddChild("Messages", Ui.At(0, 120, -2));
        // Pixels, so that the display's places and rises read as on a 720-high screen.
        display.Transform.LocalScale = new Vector3(Ui.Px(1), Ui.Px(1), 1);
        var labels = new TextLabel[PoolSize];
        for (var i = 0; i < PoolSize; i++)
            labels[i] = display
                .AddChild($"Message {i + 1}")
                .Add(
                    new TextLabel
                    {
                        Text = "",
                        Size = 64,
                        Font = Font.ExtraBold,
                        Order = Widgets.Over + 10,
                    }
                );
        display.Add(new MessageDisplayManager { labels = labels });
    }
}
