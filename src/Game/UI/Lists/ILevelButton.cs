namespace VaredadOrad.UI;

/// <summary>A button of a level list that can start its level.</summary>
public interface ILevelButton
{
    void LoadLevel();
}
