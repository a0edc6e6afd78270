/*
 * Settles on the first frame whether it runs, switching itself off for anyone but a developer,
 * then rebuilds the label's text each frame from the stored level and the camera's transform.
 */
using System.Globalization;
using System.Text;

namespace VaredadOrad.Portrait;

/// <summary>For the developer: the level's number and where the camera stands and looks, on a label.</summary>
public sealed class DebugCameraTracker : Component
{
    public CanvasText? label;
    public int level;
    public Transform? carCamera;
    readonly StringBuilder sb = new();

    protected override void OnFirstFrame()
    {
        if (!App.Current.Options.IsDeveloper)
        {
            Enabled = false;
            return;
        }
        label ??= Get<CanvasText>();
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.LevelLoaded, HandleLevelLoaded);
            // Called directly as well, so the number is right even if the level loaded before this
            // began listening.
            HandleLevelLoaded();
        }
        carCamera ??= CameraSettingsManager.Instance.CarCamera.OrNull()?.camera.OrNull()?.Transform;
    }

    /// <summary>
    /// The index counts from zero, so index 0 shows as 1, as does a missing manager.
    /// </summary>
    void HandleLevelLoaded() => level = (GameManager.Instance?.LevelIndex ?? 0) + 1;

    protected override void OnFrame()
    {
        if (!carCamera.Exists() || label is null)
            return;
        sb.Clear();
        sb.Append(level).Append(" p:");
        Append(carCamera!.Position);
        sb.Append(" r:");
        Append(carCamera.Rotation.Euler);
        label.Text = sb.ToString();
    }

    /// <summary>
    /// Rounds to whole numbers in the invariant culture: (12.4, 0, -3.6) gives "(12;0;-4)".
    /// </summary>
    void Append(Vector3 v) => sb.AppendFormat(CultureInfo.InvariantCulture, "({0:F0};{1:F0};{2:F0})", v.X, v.Y, v.Z);
}
