namespace VaredadOrad.IAP;

/// <summary>The game items the wallet counts. The names are part of the saved shop document.</summary>
[Stored]
public enum GameItemID
{
    continue_level = 1,
}
