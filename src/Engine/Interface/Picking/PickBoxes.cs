namespace VaredadOrad.Engine;

/// <summary>The pick boxes that are switched on in the current game, in the order in which they came on.</summary>
sealed class PickBoxes
{
    int serial;

    public static PickBoxes Current => PerApp.Get<PickBoxes>();

    public List<PickBox> All { get; } = [];

    public void Add(PickBox box)
    {
        box.Serial = serial++;
        All.Add(box);
    }

    public void Remove(PickBox box) => All.Remove(box);
}
