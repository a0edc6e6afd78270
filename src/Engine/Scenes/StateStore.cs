using System.Runtime.CompilerServices;

namespace VaredadOrad.Engine;

/// <summary>One game's instance of each type, in an array indexed by a number that the type keeps for good.</summary>
sealed class StateStore : IDisposable
{
    static readonly StrongBox<int> SlotsTaken = new();

    readonly List<IDisposable> disposables = [];
    object?[] states = [];

    public T? Find<T>()
        where T : class => Slot<T>.Index < states.Length ? Unsafe.As<T?>(states[Slot<T>.Index]) : null;

    /// <summary>Every state held, in no particular order.</summary>
    public IEnumerable<object> All => states.OfType<object>();

    public T Put<T>(T state)
        where T : class
    {
        if (Slot<T>.Index >= states.Length)
            Array.Resize(ref states, 2 * Slot<T>.Index);
        states[Slot<T>.Index] = state;
        if (state is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Add(disposable);
        return state;
    }

    /// <summary>Disposes of the states, newest first, so that each still has those it was built on.</summary>
    public void Dispose()
    {
        while (disposables is [.., var newest])
        {
            disposables.RemoveAt(disposables.Count - 1);
            Guard.Run(newest.Dispose);
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref SlotsTaken.Value);
    }
}
