namespace VaredadOrad.UI;

/// <summary>The base of the conditions that must hold for a conditional button to act; lower priorities are asked first.</summary>
public abstract class ButtonCondition : Component
{
    public int conditionPriority;

    public abstract bool IsFullfiled();
}
