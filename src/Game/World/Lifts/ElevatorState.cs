namespace VaredadOrad.World;

/// <summary>The ring of two lifts' records.</summary>
public sealed class ElevatorState : IObjectState
{
    public ElevatorStateRecord[] records = [];
}
