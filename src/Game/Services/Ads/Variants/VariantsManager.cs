namespace VaredadOrad.Services;

/// <summary>Gives the buttons of its table their looks once a scene, by default the first, and keeps each choice.</summary>
public sealed class VariantsManager : Component
{
    public Variants?[] ExperimentsTable = [];
    public SceneType type;
    public int[]? variants;
    public bool isFirstTime = true;

    /// <remarks>The remote values are at hand from the start here, so the remote choice follows the default at once.</remarks>
    protected override void OnFirstFrame()
    {
        GetVariants();
        HandlePluginManagerIsReady();
    }

    /// <summary>Every button gets its first look, unless a choice was made before.</summary>
    public void GetVariants()
    {
        if (PluginManagerUtil.GetRemoteParamBool(RemoteParamName.ENABLE_VARIANTS, false))
            Log.Error("enable variants is true");
        if (!isFirstTime)
        {
            LoadAll();
            return;
        }
        foreach (var button in Present)
            Assign(button, 0);
        isFirstTime = true;
    }

    /// <summary>Every button gets the look that the remote values choose, or a random one while experiments run.</summary>
    public void HandlePluginManagerIsReady()
    {
        bool experiments = PluginManagerUtil.GetRemoteParamBool(RemoteParamName.ENABLE_VARIANTS, false);
        if (experiments)
            Log.Error("enable variants is true");
        if (!isFirstTime)
        {
            LoadAll();
            return;
        }
        if (experiments)
            foreach (var button in Present)
                Assign(button, Dice.Range(0, button.ButtonVariants.Length));
        else
        {
            Log.Warning("first time is true");
            if (ExperimentsTable.Length > 0)
                ChooseFromRemote();
        }
        isFirstTime = true;
    }

    void ChooseFromRemote()
    {
        if (PluginManagerUtil.GetRemoteParamIntArray(RemoteKey) is { } chosen)
            variants = chosen;
        for (int k = 0; k < ExperimentsTable.Length; k++)
            if (ExperimentsTable[k] is { } button)
                // A remote list shorter than the table leaves the rest on their first look.
                Assign(button, variants is { } list && k < list.Length ? list[k] : 0);
    }

    RemoteParamName RemoteKey =>
        type switch
        {
            SceneType.menu => RemoteParamName.SET_MENU_VARIANT,
            SceneType.game => RemoteParamName.SET_GAME_VARIANT,
            _ => RemoteParamName.SET_COMMON_VARIANT,
        };

    void Assign(Variants button, int variant)
    {
        button.SetVariantEnable(variant, type);
        button.SaveVariant(type);
    }

    void LoadAll()
    {
        foreach (var button in Present)
            button.LoadVariant(type);
    }

    IEnumerable<Variants> Present => ExperimentsTable.Where(button => button.Exists()).Select(button => button!);
}
