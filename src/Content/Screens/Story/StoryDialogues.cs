using VaredadOrad.Progression;
using StoryData = VaredadOrad.Progression.StoryLevelElement.StoryData;

namespace VaredadOrad.Content;

/// <summary>
/// What Rosa, who runs the car park, and Theo, who has just passed his test, say around the first three levels, as
/// Theo moves out to the suburb, and on the jobs she finds him later, at the hotel, the builder's yard and beyond.
/// </summary>
public static class StoryDialogues
{
    public sealed record Story(StoryData? Start, StoryData? End);

    public const string RosaName = "Rosa";
    public const string TheoName = "Theo";

    /// <summary>The keys come first; the story waits for the first bay.</summary>
    public static Story Level01 { get; } =
        new(
            null,
            Dialogue(
                Rosa("Straight in, and not a line touched.", "That's how it's done."),
                Theo("That was easier than my driving test!"),
                Rosa("Don't get cocky. The next one goes in backwards.")
            )
        );

    public static Story Level02 { get; } =
        new(
            Dialogue(
                Rosa("Wait for the green light, then off you go."),
                Rosa("Past the bay, then back in between the two cars."),
                Theo("Backwards? Right. Slowly does it.")
            ),
            Dialogue(Theo("In backwards, first time!"), Rosa("Told you. You've got the feel for it now."))
        );

    public static Story Level03 { get; } =
        new(
            Dialogue(
                Theo("Every bay in that row is taken but one."),
                Rosa("Then that one is yours. Mind the cones on the way."),
                Rosa("And keep out of the broken bay across the aisle.")
            ),
            Dialogue(Rosa("Three for three. You're a natural!"), Theo("Same time tomorrow?"))
        );

    /// <summary>Moving out to the suburb: the first drive home in the SUV.</summary>
    public static Story Level26 { get; } =
        new(
            Dialogue(
                StoryArt.Suburb,
                Theo("A new car, a new house, and a drive of my own!"),
                Rosa("Then let's see you use it. Along the avenue, and left onto the drive."),
                Rosa("Mind the low kerb. Slowly does it.")
            ),
            Dialogue(
                StoryArt.Suburb,
                Theo("Home, and not a flower squashed."),
                Rosa("The garage is next. It's narrower than it looks.")
            )
        );

    /// <summary>The camper van arrives, with a guest aboard.</summary>
    public static Story Level31 { get; } =
        new(
            Dialogue(
                StoryArt.Suburb,
                Rosa("A camper van? Where are you off to?"),
                Theo("Nowhere yet. Grandma is coming to stay, and she brought it."),
                Rosa("Let her out at the kerb, then find it a home on the drive.")
            ),
            null
        );

    /// <summary>The first drive in the long saloon.</summary>
    public static Story Level36 { get; } =
        new(
            Dialogue(
                Rosa("The hotel wants a driver for its long saloon today.", "You're it."),
                Theo("It's twice the length of my car!"),
                Rosa("Then give it room in the turns. Your guest steps out under the canopy.")
            ),
            Dialogue(Theo("Not a scratch on it."), Rosa("The hotel says you can keep the job."))
        );

    /// <summary>A builder who knows Rosa lends Theo her monster truck, for a first job at the off-road yard.</summary>
    public static Story Level41 { get; } =
        new(
            Dialogue(
                StoryArt.Yard,
                Rosa("My friend at the builder's yard needs a hand.", "She's lent you her monster truck."),
                Theo("The tyres are taller than I am!"),
                Rosa("Then a heap of earth won't bother you.", "Up one ramp, over the top, and down the other.")
            ),
            Dialogue(
                StoryArt.Yard,
                Theo("I could do that all day."),
                Rosa("Good, because she has four more jobs for you.")
            )
        );

    /// <summary>Back at the yard, in the six-wheeler.</summary>
    public static Story Level51 { get; } =
        new(
            Dialogue(
                StoryArt.Yard,
                Theo("Six wheels this time. Two more to get stuck in the mud!"),
                Rosa("It grips like glue.", "Follow the loop and pick up the coins her drivers dropped."),
                Theo("Coins? What were they doing out there?")
            ),
            Dialogue(
                StoryArt.Yard,
                Rosa("Every coin, and parked in the bay."),
                Theo("Next time her drivers can pick up their own change.")
            )
        );

    /// <summary>The first drive in the family car.</summary>
    public static Story Level46 { get; } =
        new(
            Dialogue(
                Theo("A family car this week. Plenty of room for the shopping."),
                Rosa("Three bags are waiting in the middle aisle.", "Drive over each one to pick it up.")
            ),
            Dialogue(Rosa("All three, and parked straight."), Theo("I hope the ice cream was in one of them."))
        );

    /// <summary>The last of the timed levels.</summary>
    public static Story Level60 { get; } =
        new(
            Dialogue(
                Rosa("Last job, and the hardest.", "Two keys, two barriers, and a reserved bay up on the deck."),
                Theo("Keys first, then the lift. Got it.")
            ),
            Dialogue(Rosa("That's everything I can teach you."), Theo("Then I'm keeping the sports car."))
        );

    static StoryData Dialogue(params LineData[] speeches) => Dialogue(StoryArt.CarPark, speeches);

    static StoryData Dialogue(string background, params LineData[] speeches) =>
        new()
        {
            dialogText = [.. speeches],
            avatars =
            [
                new AvatarTextures { characterName = RosaName, avatarTexturePath = StoryArt.Rosa },
                new AvatarTextures { characterName = TheoName, avatarTexturePath = StoryArt.Theo },
            ],
            backgroundTexturePath = background,
        };

    static LineData Rosa(params string[] lines) => new() { characterName = RosaName, lines = [.. lines] };

    static LineData Theo(params string[] lines) => new() { characterName = TheoName, lines = [.. lines] };
}
