namespace VaredadOrad.UI;

/// <summary>The switch that chooses a hand for the steering layouts; where no vehicle is loaded it keeps the choice for the next.</summary>
public sealed class SetSteeringLayoutHandCommand : SteeringLayoutChoiceCommand<SteeringHand>
{
    public SteeringHand handValue;

    protected override SteeringHand Own => handValue;

    protected override SteeringHand DefaultValue => SteeringHand.Right;

    protected override Signal<SteeringHand> Announced(SteeringButtonsControll store) => store.SteeringHandSet;

    protected override Signal<SteeringHand> Changed(SteeringButtonsControll store) => store.SteeringHandChanged;

    protected override SteeringHand Kept(SteeringHand fallback) => SteeringButtonsControll.KeptHand(fallback);

    protected override void Choose(SteeringButtonsControll? store)
    {
        if (store is not null && SteeringButtonsControll.HasSetup)
            store.SetSteeringHand(handValue);
        else
            SteeringButtonsControll.KeepHand(handValue);
    }
}
