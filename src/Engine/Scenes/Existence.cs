using System.Diagnostics.CodeAnalysis;

namespace VaredadOrad.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed thing counts as absent, which a test for null does not notice.</summary>
public static class Existence
{
    public static bool Exists<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IDestroyable { IsDestroyed: true });

    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
