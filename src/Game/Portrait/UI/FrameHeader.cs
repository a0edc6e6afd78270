/*
 * Turns the running level number in GameProgress.Level into a level and a stage for the header. It
 * runs on enabling, and EndGameWindow calls Initialize again before showing a result.
 */
using System.Globalization;

namespace VaredadOrad.Portrait.UI;

/// <summary>Names the level as the player sees it: five levels make one level of five stages.</summary>
public sealed class FrameHeader : Component
{
    const int stagesPerLevel = 5;

    public CanvasText? level;
    public CanvasText? stage;
    public string stagePrefix = "stage ";

    protected override void OnEnabled() => Initialize();

    public void Initialize()
    {
        if (
            !int.TryParse(
                GameProgress.Level.Replace("level", "", StringComparison.Ordinal),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var n
            )
        )
        {
            Log.Error("can't parse level index");
            n = 0;
        }
        // Counting from 0 keeps the fifth stage in its level: 5 gives level 1 stage 5, 6 gives
        // level 2 stage 1, and 12 gives level 3 stage 2.
        if (level.Exists())
            level.Text = ((n - 1) / stagesPerLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (stage.Exists())
            stage.Text = stagePrefix + ((n - 1) % stagesPerLevel + 1).ToString(CultureInfo.InvariantCulture);
    }
}
