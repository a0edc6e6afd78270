namespace VaredadOrad.Services;

/// <summary>A button with several looks, one of them on; the choice is kept per button and kind of scene.</summary>
public sealed class Variants : ConditionalButton
{
    public SceneObject?[] ButtonVariants = [];
    public string VariantType = "";
    public SceneType sceneType;
    public int index;

    /// <summary>Turns on the look at that position and every other off; a position out of range turns all off.</summary>
    public void SetVariantEnable(int variant, SceneType type)
    {
        if (variant >= ButtonVariants.Length)
            variant = ButtonVariants.Length;
        for (int i = 0; i < ButtonVariants.Length; i++)
        {
            if (ButtonVariants[i] is not { } look)
                continue;
            look.SetActive(i == variant);
            if (i == variant)
                Choose(look, i);
        }
        sceneType = type;
    }

    // The press animation follows the look: the button of this object that acts, or this one.
    void Choose(SceneObject look, int variant)
    {
        index = variant;
        Button pressed =
            look.Get<ConditionalButton>() is not null && Get<ConditionalButton>() is { IsRunning: true } first
                ? first
                : this;
        pressed.sceneObjectAnimation = look.Get<SceneObjectAnimation>();
    }

    public void SaveVariant(SceneType type) => Preferences.SetInt(KeyOf(type), index);

    public void LoadVariant(SceneType type) => SetVariantEnable(Preferences.GetInt(KeyOf(type)), type);

    public void SendData(int variant) => index = variant;

    public void SendVariantDataToServer(SceneType type, string experimentName, int value) => Log.Warning("Sended");

    public override void OnButtonDown()
    {
        SendVariantDataToServer(sceneType, VariantType, index);
        base.OnButtonDown();
    }

    string KeyOf(SceneType type) => SceneObject.Name + type;
}
