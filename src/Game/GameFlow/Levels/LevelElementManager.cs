namespace VaredadOrad.GameFlow;

/// <summary>The registry of the level and scenery elements present, through which the game finds them.</summary>
public sealed class LevelElementManager
{
    const float duplicateDistance = 0.01f; // metres

    readonly List<LevelElement> elements = [];
    readonly List<NestedLevelElement> sceneryElements = [];

    public static LevelElementManager Instance => PerApp.Get<LevelElementManager>();

    /// <summary>The registered level elements, in the order they came.</summary>
    public List<LevelElement> Elements => elements;

    public IReadOnlyList<NestedLevelElement> SceneryElements => sceneryElements;

    public void RegisterClient(LevelElement element)
    {
        if (!elements.Contains(element))
            elements.Add(element);
    }

    public void RemoveClient(LevelElement element) => elements.Remove(element);

    public void RegisterClient(NestedLevelElement element)
    {
        if (!sceneryElements.Contains(element))
            sceneryElements.Add(element);
    }

    public void RemoveClient(NestedLevelElement element) => sceneryElements.Remove(element);

    /// <summary>Every level element on an active object, registered or not.</summary>
    public LevelElement[] GetAllElements() => Find.All<LevelElement>();

    /// <summary>Destroys at once every level element present, switched off or not, then empties the given list.</summary>
    /// <remarks>A collected pickup that switched itself off must not live on into the next level.</remarks>
    public void DestroyElements(List<LevelElement> list)
    {
        foreach (var element in Find.All<LevelElement>(includeInactive: true))
            element.SceneObject.DestroyNow();
        list.Clear();
    }

    public void ClearElements() => DestroyElements(elements);

    /// <summary>Destroys the scenery elements at the end of the frame; they leave the list as they go.</summary>
    public void ClearScenery()
    {
        foreach (var element in sceneryElements.ToArray())
            element.SceneObject.Destroy();
    }

    /// <summary>Pairs of registered elements whose objects overlap: a check for whoever builds levels.</summary>
    public List<(SceneObject, SceneObject)> GetIntersections()
    {
        var bounds = elements.Select(element => Util.CalculateObjectBounds(element.SceneObject)).ToArray();
        List<(SceneObject, SceneObject)> pairs = [];
        for (var i = 0; i < elements.Count; i++)
        {
            for (var j = i + 1; j < elements.Count; j++)
            {
                if (bounds[i].Intersects(bounds[j]))
                    pairs.Add((elements[i].SceneObject, elements[j].SceneObject));
            }
        }
        return pairs;
    }

    /// <summary>Pairs of elements that stand in one place, as a copied element would.</summary>
    public (LevelElement, LevelElement)[] GetDuplicates()
    {
        var all = GetAllElements();
        List<(LevelElement, LevelElement)> pairs = [];
        for (var i = 0; i < all.Length; i++)
        {
            for (var j = i + 1; j < all.Length; j++)
            {
                if (Vector3.Distance(all[i].Transform.Position, all[j].Transform.Position) < duplicateDistance)
                    pairs.Add((all[i], all[j]));
            }
        }
        return [.. pairs];
    }
}
