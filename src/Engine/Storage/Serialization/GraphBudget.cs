namespace VaredadOrad.Engine;

/// <summary>Bounds one walk over a document, so that neither a cycle nor hostile bytes can exhaust the game.</summary>
sealed class GraphBudget
{
    const int MaxDepth = 48;
    const int MaxValues = 2_000_000;

    int values;

    public void Spend(int count, int depth)
    {
        if (depth > MaxDepth)
            throw new StoredDataException($"The document is nested deeper than {MaxDepth} levels.");
        if (count < 0 || count > MaxValues - values)
            throw new StoredDataException($"The document holds more than {MaxValues} values.");
        values += count;
    }
}
