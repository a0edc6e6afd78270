namespace VaredadOrad.Foundation;

/// <summary>
/// Swaps the shaders of the scene's materials for cheaper ones by the device's class or model: in the menu once it
/// has loaded, in a level each time the level has loaded.
/// </summary>
/// <remarks>A material is known by the shader it had when first met, so it is swapped back and forth by that name.</remarks>
public sealed class ChangeShadersOnTargetPerformance : ChangeParametersOnTargetPerformanceBaseClass
{
    public ShaderQualityCahnge[] shaderQualityChange = [];
    public string qualityChagned = "qualityChanged";
    public string deviceTypeChanged = "deviceTypeChanged";

    public Dictionary<Material, string> objectsBaseShaderList = [];
    public Dictionary<string, string> shadersPair = [];

    protected override void OnCreated()
    {
        if (ApplicationInitialization.IsInitialized)
            Initialise();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
    }

    void HandleInitialized()
    {
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Initialise();
    }

    void Initialise()
    {
        functionality = PerformanceFunctionality.NONE;
        if (GameManager.Instance is null)
            Listen(SceneFlowManager.LoadSceneFinished, HandleSceneLoaded);
        else
            HandleSceneLoaded("");
        StartApplying();
    }

    void HandleSceneLoaded(string sceneName)
    {
        if (sceneName == SceneFlowManager.MenuSceneName)
            CollectAndSwap();
        else if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, CollectAndSwap);
    }

    void CollectAndSwap()
    {
        CollectMaterials();
        changeShaders();
    }

    protected override void InitFunctionalityParams(PerformanceFunctionality feature)
    {
        List<DisabledClassParam> classes = [];
        List<DisabledDeviceParam> devices = [];
        foreach (var row in shaderQualityChange)
        {
            foreach (var pair in row.shaderQualityPair)
            {
                if (!classes.Exists(entry => entry.performanceClass == pair.devicePerformance))
                    classes.Add(
                        new(pair.devicePerformance, new() { [qualityChagned] = pair.devicePerformance.ToString() })
                    );
            }
            foreach (var pair in row.shaderDeviceTypePair)
            {
                var name = pair.deviceType.ToString();
                if (!devices.Exists(entry => entry.deviceIdentifier == name))
                    devices.Add(new(name, new() { [deviceTypeChanged] = name }));
            }
        }
        localParameters = new DisabledFunctionalityParams
        {
            functionalityType = PerformanceFunctionality.QUALITY_SETTINGS,
            classParams = classes.Count == 0 ? null : [.. classes],
            deviceParams = devices.Count == 0 ? null : [.. devices],
        };
    }

    protected override bool SetParameters(Dictionary<string, string>? parameters)
    {
        shadersPair = [];
        if (parameters?.GetValueOrDefault(qualityChagned) is { } className)
        {
            foreach (var row in shaderQualityChange)
            foreach (var pair in row.shaderQualityPair)
            {
                if (pair.devicePerformance.ToString() == className)
                    Pair(BaseShaderName(row.baseShader, row.mode), pair.changeToShader);
            }
        }
        else if (parameters?.GetValueOrDefault(deviceTypeChanged) is { } deviceName)
        {
            foreach (var row in shaderQualityChange)
            foreach (var pair in row.shaderDeviceTypePair)
            {
                if (pair.deviceType.ToString() == deviceName)
                    Pair(BaseShaderName(row.baseShader, row.mode), pair.changeToShader);
            }
        }
        return changeShaders();
    }

    /// <summary>Each base shader is swapped for one shader a class; a second row for it is a mistake, and loses.</summary>
    void Pair(string baseShader, string replacement)
    {
        if (!shadersPair.TryAdd(baseShader, replacement))
            Log.Warning($"The shader {baseShader} is given twice for one class; {shadersPair[baseShader]} is kept.");
    }

    public void CollectMaterials()
    {
        Dictionary<Material, string> collected = [];
        foreach (var renderer in Renderer.All)
        {
            if (!renderer.SceneObject.IsActive || !renderer.HasMaterial)
                continue;
            var material = renderer.SharedMaterial;
            if (!collected.ContainsKey(material))
                collected[material] = objectsBaseShaderList.GetValueOrDefault(material) ?? BaseShaderName(material);
        }
        objectsBaseShaderList = collected;
    }

    /// <summary>Swaps every known material whose base shader has a replacement; true when any had one.</summary>
    public bool changeShaders()
    {
        if (shadersPair.Count == 0)
            return false;
        var matched = false;
        foreach (var (material, baseShader) in objectsBaseShaderList)
        {
            if (!shadersPair.TryGetValue(baseShader, out var replacement))
                continue;
            matched = true;
            if (material.Shader == replacement)
                continue;
            material.Shader = replacement;
            Util.setBackLitShaderRenderQueue(material);
        }
        return matched;
    }

    /// <summary>The lit shaders are told apart by their blend: Lit_Fade is the lit shader fading.</summary>
    public static string BaseShaderName(string shader, LitShaderMode mode) =>
        shader is Shaders.Lit or Shaders.LitSpecular ? $"{shader}_{mode}" : shader;

    public static string BaseShaderName(Material material) =>
        BaseShaderName(material.Shader, (LitShaderMode)(int)material.GetFloat("_Mode"));
}

/// <summary>The blends of the lit shader, as its "_Mode" property holds them.</summary>
public enum LitShaderMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}

/// <summary>A base shader in one blend, and what it becomes by class and by device.</summary>
public sealed record ShaderQualityCahnge(
    string baseShader,
    LitShaderMode mode,
    ShaderQualityPair[] shaderQualityPair,
    ShaderDeviceTypePair[] shaderDeviceTypePair
);

/// <summary>The shader to use on devices up to a class.</summary>
public sealed record ShaderQualityPair(DevicePerformanceClass devicePerformance, string changeToShader);

/// <summary>The shader to use on one device model.</summary>
public sealed record ShaderDeviceTypePair(iOSDeviceType deviceType, string changeToShader);
