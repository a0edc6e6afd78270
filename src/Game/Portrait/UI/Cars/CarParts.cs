namespace VaredadOrad.Portrait.UI;

/// <summary>The row of part slots for the car being collected; says when a count-up has completed the car.</summary>
public sealed class CarParts : Component
{
    public List<CarPart> parts = [];
    public bool isFinished;

    public Signal Completed { get; } = new();

    public bool AllCompleted => parts.TrueForAll(static part => part.IsCompleted);

    public int requirementsCompleted => parts.Count(static part => part.IsCompleted);

    public void Initialize(
        IReadOnlyDictionary<string, int> counts,
        PartQuantity[] requirements,
        IReadOnlyList<string>? collecting
    )
    {
        foreach (var part in parts)
            part.Initialize(counts, requirements, collecting);
    }

    public void Acquire(IReadOnlyDictionary<string, int> counts, PartQuantity[] requirements)
    {
        isFinished = false;
        foreach (var part in parts)
            part.Acquire(counts, requirements, OnAcquireFinished);
    }

    // Only the first slot to finish its count speaks for the row.
    void OnAcquireFinished()
    {
        if (isFinished)
            return;
        isFinished = true;
        if (AllCompleted)
            Completed.Raise();
    }
}
