namespace VaredadOrad.Portrait;

/// <summary>A remote parameter of the portrait game: its key, its default and its current value.</summary>
public sealed class RemoteKey
{
    public string id = "";
    public string defaultValue = "";
    public string value = "";
}
