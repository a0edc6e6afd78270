namespace VaredadOrad.Cameras;

/// <summary>
/// Fades the player's vehicle and trailers to a dark glass when the camera has to come closer than the vehicle allows.
/// The materials are shared, so whatever else uses them fades too.
/// </summary>
public sealed class ObjectTransparencyController : Component
{
    public const string colorPropertyName = "_Color";

    public Material[] materials = [];
    public string[] defaultShaders = [];
    public Color[] defaultColors = [];
    public string defaultTransparentShader = Shaders.SeeThrough;
    public Color defaultColorTransparent = new(0, 0, 0, 0.3f);
    public bool currentTransparencyState;

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelPreload, HandleGameRestart);
                Listen(manager.GameRestart, HandleGameRestart);
                Listen(manager.GameFinished, HandleGameRestart);
            }
        );

    protected override void OnDestroyed() => SetTransparency(false);

    /// <summary>Takes the distinct materials of every renderer on and below the objects, with their own looks.</summary>
    public void Init(SceneObject[] objects)
    {
        currentTransparencyState = false;
        defaultTransparentShader = Shaders.SeeThrough;
        defaultColorTransparent = new Color(0, 0, 0, 0.3f);
        var found = new List<Material>();
        foreach (var root in objects)
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            // The material that every renderer without one of its own draws with would fade the whole world.
            var material = renderer.HasMaterial ? renderer.SharedMaterial : renderer.Material;
            if (!found.Contains(material))
                found.Add(material);
        }
        materials = [.. found];
        defaultShaders = Array.ConvertAll(materials, material => material.Shader);
        defaultColors = Array.ConvertAll(
            materials,
            material => material.Has(colorPropertyName) ? material.GetColor(colorPropertyName) : default
        );
    }

    public void SetTransparency(bool state)
    {
        if (state == currentTransparencyState || materials.Length == 0)
            return;
        currentTransparencyState = state;
        for (var i = 0; i < materials.Length; i++)
        {
            var material = materials[i];
            if (state)
            {
                material.Shader = defaultTransparentShader;
                material.SetColor(colorPropertyName, defaultColorTransparent);
                continue;
            }
            material.Shader = defaultShaders[i];
            material.SetColor(colorPropertyName, defaultColors[i]);
            Util.setBackLitShaderRenderQueue(material);
        }
    }

    void HandleGameRestart()
    {
        SetTransparency(false);
        materials = [];
    }
}
