/*
 * Counts holders, so nested or overlapping Raise calls each need their own Release; only the steps
 * from 0 to 1 and from 1 to 0 raise a signal.
 */
namespace Stelvar;

/// <summary>A counting flag on the main thread: locked while anything holds it.</summary>
public sealed class Semaphore
{
    public int Value { get; private set; }

    public Signal Locked { get; } = new();

    public Signal Unlocked { get; } = new();

    public bool IsLocked => Value != 0;

    public bool IsUnlocked => Value == 0;

    public void Raise()
    {
        if (Value++ == 0)
            Locked.Raise();
    }

    public void Release()
    {
        if (Value == 0)
        {
            // The return keeps Value from dropping below 0 should Throw come back.
            Exceptions.Throw(new InvalidOperationException("Semaphore exception: Value is 0 when trying to release"));
            return;
        }
        if (--Value == 0)
            Unlocked.Raise();
    }
}
