namespace VaredadOrad.Services;

/// <summary>Hands the plug-ins' answers to their receivers, once a frame, before the game's own components run.</summary>
public sealed class PluginMessagePump : Component
{
    public const string ObjectName = "PluginMessagePump";

    public static void Install()
    {
        if (Find.Cached<PluginMessagePump>().Exists())
            return;
        var pump = SceneObject.Create(ObjectName);
        pump.MakePersistent();
        pump.Add<PluginMessagePump>();
    }

    protected override CallOrder Priority => CallOrder.Early;

    protected override void OnFrame() => PluginMessages.Deliver();
}
