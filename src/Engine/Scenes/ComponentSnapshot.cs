using System.Buffers;

namespace VaredadOrad.Engine;

/// <summary>A pooled copy of an object's components, for telling them all of something while they may remove one another.</summary>
readonly struct ComponentSnapshot : IDisposable
{
    readonly Component[] buffer;
    readonly int count;

    public ComponentSnapshot(List<Component> components)
    {
        count = components.Count;
        buffer = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(buffer);
    }

    public ReadOnlySpan<Component> Items => buffer.AsSpan(0, count);

    public void Dispose() => ArrayPool<Component>.Shared.Return(buffer, clearArray: true);
}
