namespace VaredadOrad.Navigation;

/// <summary>The model of the waypoint arrow: its inner arrow stands ahead of the car, in its day or night colour.</summary>
public sealed class ArrowLookAt : Component
{
    const int nightLayer = 4;

    public required Transform arrow;
    public Color night = Color.White;
    public Color day = Color.White;
    public Renderer? arrowMat;

    protected override void OnFirstFrame()
    {
        var isNight = GameSettings.Instance.loadedLevelSettings.SceneryName.Contains("Night", StringComparison.Ordinal);
        if (arrowMat is null)
            return;
        // A renderer given no material shares the plain one of every such mesh; colouring that would paint them all.
        var material = arrowMat.HasMaterial ? arrowMat.SharedMaterial : arrowMat.Material;
        material.Color = isNight ? night : day;
        arrowMat.SceneObject.Layer = isNight ? nightLayer : 0;
    }

    /// <summary>Puts the inner arrow this far ahead of the car's middle, in metres.</summary>
    public void SetArrowOffset(float distance) => arrow.LocalPosition = new Vector3(0, 0, distance);
}
