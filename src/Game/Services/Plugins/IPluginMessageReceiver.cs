namespace VaredadOrad.Services;

/// <summary>A component that a plug-in answers by message, addressed to its scene object's name.</summary>
public interface IPluginMessageReceiver
{
    void ReceiveMessage(string method, string argument);
}
