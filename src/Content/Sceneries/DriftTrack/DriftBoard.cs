namespace VaredadOrad.Content;

/// <summary>
/// The drift track's scoring: the points manager with its board at the top of the screen, the run's total always,
/// and the slide under way with its multiplier while there is one to show; and the car's sport button.
/// </summary>
/// <remarks>The manager moves its object to the world's origin, so the board's parts stand where the interface camera looks.</remarks>
public static class DriftBoard
{
    /// <summary>In front of the interface camera, level with the HUD.</summary>
    const float Depth = -5;

    public static SceneObject Build()
    {
        var board = new SceneObject("Drift Points");
        // Below the health bar at the top of the screen.
        var top = Ui.Half.Y - 152;
        Widgets.Panel(board, "Back", 300, 80, Ui.At(0, top, Depth + 0.5f), alpha: 0.9f);
        Widgets.Text(board, "Title", "DRIFT POINTS", 18, Ui.At(0, top + 20, Depth), color: Ui.Mist);
        var total = Label(
            Widgets.Text(board, "Total", "0", 40, Ui.At(0, top - 10, Depth), bold: true, color: Ui.Amber)
        );

        var slide = board.AddChild("Slide");
        // It slides down from behind the total, and back up behind it; in its own place, as the board moves at loads.
        var panel = slide.Add(
            new GuiTranslateObject
            {
                useLocalPos = true,
                hideOrDeltaPos = Ui.At(0, 120, 0.6f),
                is3D = true,
                delta = true,
                hideOnCreate = true,
                disableObjectAfterHide = true,
                speed = 3,
            }
        );
        Widgets.Panel(slide, "Back", 360, 96, Ui.At(0, top - 104, Depth + 0.5f), alpha: 0.75f);
        var current = Label(Widgets.Text(slide, "Current", "", 44, Ui.At(0, top - 92, Depth), bold: true));
        var multiplier = Label(Widgets.Text(slide, "Multiplier", "", 18, Ui.At(0, top - 132, Depth), color: Ui.Amber));

        board.Add(
            new PointsManager
            {
                scoreMultiplier = 0.1f,
                startSlipRatio = 0.1f,
                startVelocity = 2.5f,
                startAngle = 8,
                endVelocity = 1.5f,
                endAngle = 5,
                endAngleDurationTime = 1,
                addMultiplierTimeInterval = 3,
                velocityFactor = 1,
                angleFactor = 1.5f,
                slipVelocityFactor = 0.5f,
                lateralSlipFactor = 0.5f,
                totalPointValueTxt = total,
                currentPointValueTxt = current,
                currentMultiplierTxt = multiplier,
                txtObject = panel,
            }
        );
        var sport = Widgets.Button(board, "Sport", "SPORT", 132, 60, Ui.At(-Ui.Half.X + 24 + 66, 60, Depth));
        sport.Add(new SportCommand());
        board.Add(new DriftBoardShown());
        Widgets.OnInterfaceLayer(board);
        return board;
    }

    static Label Label(TextLabel text) => text.SceneObject.Add(new Label { spriteFont = text });
}
