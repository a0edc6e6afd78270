namespace VaredadOrad.UI;

/// <summary>Shows its object when told the game is in review, or when told it is not; nothing else moves it.</summary>
public sealed class ShowElementInReview : Component
{
    public bool stateInReview;

    public void SetState(bool inReview) => SceneObject.SetActive(inReview == stateInReview);
}
