namespace VaredadOrad.Screens;

/// <summary>One label of the message pool: it takes a style, shows a message for a while and says when it is done.</summary>
public interface IMessageLabel
{
    void ApplyStyle(MessageStyle style);

    void StartAnimation(float duration, float animationTime, MessageDisplayManager.Message message);

    void StopAnimation();

    void SetParent(Transform parent);

    void HideAllIcons();

    Signal<MessageDisplayManager.Message> AnimationFinished { get; }
}
