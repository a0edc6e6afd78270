namespace VaredadOrad.World;

/// <summary>One remembering object's last reported state, under its identity.</summary>
[Stored]
public sealed class PersistentObjectState
{
    public string ObjectGUID { get; set; } = "";

    /// <summary>None until the object reports one; a taken pickup stores false.</summary>
    public object? ObjectState { get; set; }
}
