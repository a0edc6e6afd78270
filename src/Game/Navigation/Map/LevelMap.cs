namespace VaredadOrad.Navigation;

/// <summary>A top-down map object of the level, with a pointer over each marked enemy and target, for the map camera.</summary>
public sealed class LevelMap : Component
{
    /// <summary>The pointer template for one kind of marked object.</summary>
    public sealed record MapHelperClass(Radar3DObjectType objectType, Template pointerTemplate);

    public readonly List<RadarPointer> onMapPointers = [];

    /// <summary>The map object, under which pointers are put; this object when not set.</summary>
    public Transform? mapTransform;

    public List<MapHelperClass> pointersTemplates = [];
    public readonly List<RadarObject> objectsToDetect = [];
    public Transform? cameraTransform;

    /// <summary>The scene's map; a warning, and none, when it has none.</summary>
    public static LevelMap? Instance
    {
        get
        {
            var map = Find();
            if (map is null)
                Log.Warning("[LevelMap] : Can't find Map instance!");
            return map;
        }
    }

    public static LevelMap? Find() => Engine.Find.Cached<LevelMap>();

    protected override void OnCreated()
    {
        mapTransform ??= Transform;
        GameManager.WhenPresent(
            this,
            manager => Listen(manager.GameRestart, static () => Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>> LEVEL RESTART"))
        );
    }

    public void RegisterObject(RadarObject marker)
    {
        if (objectsToDetect.Contains(marker))
            return;
        objectsToDetect.Add(marker);
        if (marker.objectType is not (Radar3DObjectType.ENEMY or Radar3DObjectType.TARGET))
            return;
        if (pointersTemplates.Find(helper => helper.objectType == marker.objectType) is not { } helper)
            return;
        var at = marker.Transform.Position;
        var map = mapTransform ?? Transform;
        var pointer = helper.pointerTemplate.Spawn(
            new Vector3(at.X, map.Position.Y + 1, at.Z),
            Quaternion.Identity,
            map
        );
        var component = pointer.Get<RadarPointer>() ?? pointer.Add(new RadarPointer());
        component.ObjectPointed = marker;
        onMapPointers.Add(component);
    }

    public void UnregisterObject(RadarObject marker)
    {
        var pointer = onMapPointers.Find(candidate => candidate.ObjectPointed == marker);
        if (pointer is not null)
            onMapPointers.Remove(pointer);
        objectsToDetect.Remove(marker);
        pointer.OrNull()?.SceneObject.Destroy();
    }
}
