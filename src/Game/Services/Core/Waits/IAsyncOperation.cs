namespace Stelvar;

/// <summary>Work that finishes over several frames, with how far it has come from 0 to 1.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    float Progress { get; }
}
