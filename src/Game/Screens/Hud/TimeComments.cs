namespace VaredadOrad.Screens;

/// <summary>A word on the run's time. Only the first list is ever chosen; the others wait for times that pick them.</summary>
public sealed class TimeComments : ConditionalText
{
    static readonly string[][] texts =
    [
        ["Superspeedy!", "You racer!", "You smoked it!", "Top time!"],
        ["Fast driving!", "Have a star!", "Professional!", "Always in time!"],
        ["Speed up!", "Slowcoach!", "Leisurely!", "Go faster!"],
        ["Too slow!", "Out of time!", "It's the button\non the right!", "Tea break?"],
    ];

    public override string[][] Texts => texts;

    public override int ConditionSelector(float value) => 0;
}
