namespace VaredadOrad;

/// <summary>The game's toolbox: waits, component look-ups and small sums here, the rest in files by subject.</summary>
public static partial class Util
{
    const int UniqueIdSpread = 1_000_000;

    public static IEnumerator<Wait> WaitForFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            yield return Yielders.EndOfFrame;
    }

    /// <summary>Waits the full time even while the game is paused.</summary>
    public static IEnumerator<Wait> WaitForSecondsRealTime(float seconds)
    {
        float start = Clock.RealTime;
        while (Clock.RealTime - start < seconds)
            yield return Wait.NextFrame;
    }

    /// <summary>The first such component in the loaded scenes, or a new one on a new object of the given name.</summary>
    public static T FindOrCreate<T>(string objectName)
        where T : Component, new() => Find.First<T>() ?? SceneObject.Create(objectName).Add<T>();

    public static T GetOrAddComponent<T>(SceneObject sceneObject)
        where T : Component, new() => sceneObject.GetOrAdd<T>();

    public static bool HasComponentInChildren<T>(SceneObject sceneObject)
        where T : class => sceneObject.GetInChildren<T>() is not null;

    /// <summary>The object's own components, then its active descendants', each once.</summary>
    public static T[] GetComponentsInChildrenAndParent<T>(Transform transform)
        where T : class => transform.SceneObject.GetAllInChildren<T>();

    /// <summary>Lists a component once for its own object and once more for each object above it, up to the start.</summary>
    public static List<T> GetComponentsInChildrenRecursively<T>(Transform transform)
        where T : class =>
        [
            .. transform.SceneObject.GetAllInChildren<T>(),
            .. transform
                .Children.Where(child => child.SceneObject.IsActiveSelf)
                .SelectMany(GetComponentsInChildrenRecursively<T>),
        ];

    public static void MoveToLayer(Transform root, int layer) => root.SceneObject.SetLayerWithChildren(layer);

    public static void ResetTransform(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool IntToBool(int value) => value != 0;

    /// <summary>Edges count as inside, and an axis of negative extent is not tested.</summary>
    public static bool Contains(Rect rect, Vector2 point) =>
        Spans(rect.Min.X, rect.Max.X, point.X) && Spans(rect.Min.Y, rect.Max.Y, point.Y);

    public static float Sign(float value, float valueForZero = 1) => value == 0 ? valueForZero : Maths.Sign(value);

    /// <summary>Milliseconds since the start of 1970, by the local clock.</summary>
    public static long TimeStamp() => (long)(Clock.Now - DateTime.UnixEpoch).TotalMilliseconds;

    public static long CreateUniqueId() => TimeStamp() + Dice.Range(0, UniqueIdSpread);

    static bool Spans(float min, float max, float value) => min > max || (value >= min && value <= max);
}
