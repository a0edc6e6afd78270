namespace VaredadOrad.InputManagement;

public sealed class CustomControllerProfile
{
    public bool enabled { get; set; } = true;
    public string profileClassName { get; set; } = "";

    /// <summary>Used only where the game runs for its developers.</summary>
    public bool editorOnly { get; set; }
}
