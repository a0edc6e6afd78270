namespace VaredadOrad.Engine;

/// <summary>Which pairs of layers collide and notice each other's zones. At first all do.</summary>
sealed class LayerMatrix
{
    readonly int[] ignored = new int[32];

    public bool Collide(int layer, int other) => (ignored[layer] & (1 << other)) == 0;

    public LayerMask Partners(int layer) => new(~ignored[layer]);

    public void Set(int layer, int other, bool collide)
    {
        ignored[layer] = collide ? ignored[layer] & ~(1 << other) : ignored[layer] | (1 << other);
        ignored[other] = collide ? ignored[other] & ~(1 << layer) : ignored[other] | (1 << layer);
    }
}
