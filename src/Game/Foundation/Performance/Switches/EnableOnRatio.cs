namespace VaredadOrad.Foundation;

/// <summary>Switches its object off on screens less elongated than a ratio of long side to short.</summary>
public sealed class EnableOnRatio : Component
{
    public float enableRatio = 2;

    protected override void OnCreated()
    {
        var ratio = Util.ScreenRatio;
        Log.Warning(">>> screen ratio: " + ratio.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (ratio < enableRatio)
            SceneObject.SetActive(false);
    }
}
