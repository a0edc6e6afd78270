namespace VaredadOrad.Content;

/// <summary>
/// What a bus run adds to the HUD: the passengers' comfort where the clock stands in other runs, and the door button
/// that shows while the bus stands at its stop.
/// </summary>
static class BusHud
{
    public static void Build(SceneObject hud)
    {
        ComfortCount(hud);
        DoorButton(hud);
    }

    static void ComfortCount(SceneObject hud)
    {
        var holder = hud.AddChild("Comfort");
        var corner = holder.AddChild("Count", Ui.At(-Ui.Half.X + 24 + 150, Ui.Half.Y - 24 - 44));
        Widgets.Panel(corner, "Back", 300, 88, Vector3.Zero, alpha: 0.9f);
        Widgets.Text(corner, "Caption", "COMFORT", 22, Ui.At(-70, 0), bold: true, color: Ui.Amber);
        var count = Widgets.Text(corner, "Points", "500", 40, Ui.At(20, 0), bold: true, anchor: TextAnchor.MiddleLeft);
        holder.Add(new ComfortBar { scores = count, shownObject = corner });
        corner.SetActive(false);
    }

    /// <summary>Above the pedals' row, in the middle, where a thumb finds it while the bus stands.</summary>
    static void DoorButton(SceneObject hud)
    {
        var button = Widgets.Button(
            hud,
            ComfortPoints.DoorButtonName,
            "DOORS",
            180,
            76,
            Ui.At(0, -Ui.Half.Y + 24 + 72 + 24 + 38),
            Widgets.Look.Main,
            captionPx: 30
        );
        button.Add(new ChangeDoorCommand());
    }
}
