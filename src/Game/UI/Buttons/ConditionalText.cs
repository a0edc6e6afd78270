namespace VaredadOrad.UI;

/// <summary>The base of texts picked at random from lists chosen by a value.</summary>
public abstract class ConditionalText : Component
{
    public abstract string[][] Texts { get; }

    public virtual string GetText(float value) => GetRandomText(Texts[ConditionSelector(value)]);

    public virtual string GetRandomText(string[] texts) => texts[Dice.Range(0, texts.Length)];

    public abstract int ConditionSelector(float value);
}
