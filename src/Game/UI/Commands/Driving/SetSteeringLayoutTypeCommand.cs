namespace VaredadOrad.UI;

/// <summary>The switch that chooses a steering layout type; where no vehicle is loaded it keeps the choice for the next.</summary>
public sealed class SetSteeringLayoutTypeCommand : SteeringLayoutChoiceCommand<int>
{
    public int typeValue;

    protected override int Own => typeValue;

    protected override int DefaultValue => 0;

    protected override Signal<int> Announced(SteeringButtonsControll store) => store.SteeringTypeSet;

    protected override Signal<int> Changed(SteeringButtonsControll store) => store.SteeringTypeChanged;

    protected override int Kept(int fallback) => SteeringButtonsControll.KeptType(fallback);

    protected override void Choose(SteeringButtonsControll? store)
    {
        if (store is not null && SteeringButtonsControll.HasSetup)
            store.SetSteeringType(typeValue);
        else
            SteeringButtonsControll.KeepType(typeValue);
    }
}
