namespace VaredadOrad.Traffic;

/// <summary>
/// The route search's open set: a binary min-heap of lanes on their search cost. Positions count from 1, so the
/// children of position k are 2k and 2k + 1; every comparison is strict, and lanes of equal cost leave in heap order.
/// </summary>
public sealed class PriorityQueue
{
    public readonly List<TrafficLineGroup> heap;

    public PriorityQueue() => heap = [];

    public PriorityQueue(List<TrafficLineGroup> lanes)
    {
        heap = [.. lanes];
        BuildHeap();
    }

    public int Count => heap.Count;

    public bool Contains(TrafficLineGroup lane) => heap.Contains(lane);

    public void Clear() => heap.Clear();

    public void Insert(TrafficLineGroup lane)
    {
        heap.Add(lane);
        var k = heap.Count;
        while (k > 1 && Cost(k) < Cost(k / 2))
        {
            Swap(k, k / 2);
            k /= 2;
        }
    }

    /// <summary>Takes out the cheapest lane.</summary>
    public TrafficLineGroup RemoveRoot()
    {
        var root = heap[0];
        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        if (heap.Count > 0)
            Heapify(1);
        return root;
    }

    public void BuildHeap()
    {
        for (var k = heap.Count; k >= 1; k--)
            Heapify(k);
    }

    /// <summary>Sinks the lane at position k below any cheaper child; on a tie the parent stays, and left beats right.</summary>
    public void Heapify(int k)
    {
        while (true)
        {
            var (left, right, smallest) = (2 * k, 2 * k + 1, k);
            if (left <= heap.Count && Cost(left) < Cost(k))
                smallest = left;
            if (right <= heap.Count && Cost(right) < Cost(smallest))
                smallest = right;
            if (smallest == k)
                return;
            Swap(k, smallest);
            k = smallest;
        }
    }

    /// <summary>Logs the costs in heap order, then whether the root holds the smallest.</summary>
    public void PrintHeap()
    {
        if (heap.Count == 0)
            return;
        var costs = new string[heap.Count];
        var smallest = float.MaxValue;
        for (var i = 0; i < heap.Count; i++)
        {
            costs[i] = heap[i].AStarCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            smallest = MathF.Min(smallest, heap[i].AStarCost);
        }
        Log.Info(string.Join(" ; ", costs));
        Log.Info(
            $"{heap[0].AStarCost <= smallest}    {smallest.ToString(System.Globalization.CultureInfo.InvariantCulture)}"
        );
    }

    float Cost(int position) => heap[position - 1].AStarCost;

    void Swap(int a, int b) => (heap[a - 1], heap[b - 1]) = (heap[b - 1], heap[a - 1]);
}
