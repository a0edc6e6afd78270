namespace VaredadOrad.Screens;

/// <summary>A word on the run's score and stars, from a record to a failure.</summary>
public sealed class TotalComments : ConditionalText
{
    static readonly string[][] texts =
    [
        ["Record breaker!"],
        ["Perfect driving!", "Professional!", "That was epic!", "That's how to do it!"],
        ["Awesome job!", "Class driving!", "Pedal to the Metal!", "Superb!"],
        ["Not too bad!", "Nice driving!", "Skilful!", "Good performance!"],
        ["Improving... slowly!", "Nice going Grandma!", "Just... OK", "Good score!"],
        ["You can do better!", "That was close!", "Concentrate!", "Unlucky!"],
        ["More practice?", "Epic Fail!", "Try again", "We said \"go\""],
    ];

    public override string[][] Texts => texts;

    /// <summary>A value alone says nothing of stars, so it gets the last list.</summary>
    public override int ConditionSelector(float value) => 6;

    public string GetText(int points, int stars) => GetRandomText(texts[ConditionSelector(points, stars)]);

    public static int ConditionSelector(int points, int stars) =>
        stars <= 0
            ? points >= 1000
                ? 5
                : 6
            : points switch
            {
                >= 6000 => 0,
                >= 5000 => 1,
                >= 4000 => 2,
                >= 3000 => 3,
                >= 2000 => 4,
                >= 1000 => 5,
                _ => 6,
            };
}
