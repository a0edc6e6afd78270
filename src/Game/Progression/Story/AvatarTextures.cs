namespace VaredadOrad.Progression;

/// <summary>The picture of one character of a dialogue, by its resource path.</summary>
[Stored]
public sealed class AvatarTextures
{
    public string? characterName { get; set; }
    public string? avatarTexturePath { get; set; }
}
