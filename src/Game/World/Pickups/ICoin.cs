using VaredadOrad.World;

namespace VaredadOrad.Pickups.Coins;

/// <summary>Something worth coins when it is collected.</summary>
public interface ICoin
{
    int Value { get; }

    Signal<ICoin> CollectedEvent { get; }
}
