namespace VaredadOrad.Foundation;

/// <summary>
/// Gives materials that have no picture yet the sharp or the light version of it, by the screen and the memory: the
/// sharp one on a large screen of a device that is not short of memory.
/// </summary>
public sealed class TextureQualityLoader : Component
{
    /// <summary>
    /// The material slot of a separate alpha picture, for pictures kept in a form without alpha. The game's shaders
    /// read alpha from the main picture, so only a material that names the slot gets one.
    /// </summary>
    public const string AlphaTextureProperty = "_AlphaTex";

    const int LowMemoryMegabytes = 512;
    const int LargeScreenSide = 960; // pixels

    public bool isEnabled = true;
    public bool clearOnDestroy = true; // kept with the template; nothing reads it
    public MaterialData[] materialData = [];

    protected override void OnCreated()
    {
        if (!isEnabled)
            return;
        var sharp = IsSharp();
        foreach (var row in materialData)
        {
            if (row.material is not { Texture: null } material)
                continue;
            material.Texture = Load(sharp ? row.pathHiResAndroid_no_alpha : row.pathLowResAndroid_no_alpha);
            if (material.Has(AlphaTextureProperty))
                material.SetTexture(
                    AlphaTextureProperty,
                    Load(sharp ? row.pathHiResAndroid_alpha : row.pathLowResAndroid_alpha)
                );
        }
    }

    static Texture? Load(string path) => path.Length == 0 ? null : Resources.Load<Texture>(path, optional: true);

    public static bool IsSharp() =>
        (Util.IsScreenHD || Math.Max(Display.Width, Display.Height) > LargeScreenSide)
        && !Util.IsLoMemory(LowMemoryMegabytes);
}

/// <summary>A material and where its pictures lie: sharp and light, with and without a separate alpha picture.</summary>
public sealed class MaterialData
{
    public Material? material;
    public string pathHiResAndroid_alpha = "";
    public string pathHiResAndroid_no_alpha = "";
    public string pathLowResAndroid_alpha = "";
    public string pathLowResAndroid_no_alpha = "";
}
