/*
 * Unloads the scene on construction and keeps the objects handed back; progress is counted afresh
 * from them at each read.
 */
namespace Stelvar;

/// <summary>A loaded scene taken away, done once everything it brought has been destroyed.</summary>
public sealed class SceneUnloadOperation : IAsyncOperation
{
    readonly IReadOnlyList<SceneObject> condemned;

    SceneUnloadOperation(string name) => condemned = SceneLoader.Unload(name);

    public bool IsDone => Progress >= 1;

    public float Progress
    {
        get
        {
            // Without this an empty list would give 0/0, which is NaN and never reaches 1, so a
            // waiting routine would never end.
            if (condemned.Count == 0)
                return 1;
            var gone = 0;
            foreach (var thing in condemned)
                if (!thing.Exists())
                    gone++;
            return (float)gone / condemned.Count;
        }
    }

    public static SceneUnloadOperation Start(string name) => new(name);
}
