/*
 * Markers register themselves here, and those with a template for their type borrow a dot from
 * that template's pool until they unregister. Each physics step turns the dial, then places and
 * shows or hides the borrowed dots. Steps do nothing until both the level and a vehicle have
 * loaded, and a restart demands both again while registrations stay as they are. The dot list and
 * the dot-to-pool map must change together, or a dot could not be returned.
 */
namespace VaredadOrad.Navigation;

/// <summary>
/// A dial that turns with the player's heading and puts a dot on its rim in the direction of each marked object that is
/// farther away than its range.
/// </summary>
public sealed class Radar : Component
{
    public readonly List<RadarPointer> radarDots = [];
    public Transform? thisTransform;
    public Vector3 targetEulerAngles;
    public bool levelInitialized;
    public bool playerInitialized;

    /// <summary>The rim's radius, in the dial's units.</summary>
    public float mapScale = 1;

    /// <summary>Metres: nearer objects have their dots hidden.</summary>
    public float radarDistance = 20;

    public Template? enemyRadarObject;
    public Template? targetRadarObject;
    public Transform? player;
    public Transform? dotsParent;
    public readonly List<RadarObject> objectsToDetect = [];

    // Dots come and go with the keys and marks they stand for, so each kind is kept in a pool for the next level.
    readonly Dictionary<Template, Stelvar.TemplateObjectPool> dotPools = [];
    /// <summary>
    /// The pool each borrowed dot came from, since unregistering knows the dot but not its
    /// template.
    /// </summary>
    readonly Dictionary<RadarPointer, Stelvar.TemplateObjectPool> dotPoolOf = [];

    /// <summary>The scene's radar; a warning, and none, when it has none.</summary>
    public static Radar? Instance
    {
        get
        {
            var radar = Find();
            if (radar is null)
                Log.Warning("[Radar] : Can't find Radar instance!");
            return radar;
        }
    }

    /// <summary>The radar without the warning, for markers that do well without one.</summary>
    public static Radar? Find() => Engine.Find.Cached<Radar>();

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameRestart, HandleGameRestart);
            }
        );

    public void RegisterObject(RadarObject marker)
    {
        Log.Info(" >>>>>>>>> RADAR REGISTER: " + marker.SceneObject.Name);
        if (!marker.alwaysShowOnRadar || objectsToDetect.Contains(marker))
            return;
        // Listed before a template is sought, so a marker that gets no dot still counts as
        // registered.
        objectsToDetect.Add(marker);
        var template = marker.objectType switch
        {
            Radar3DObjectType.ENEMY => enemyRadarObject,
            Radar3DObjectType.TARGET => targetRadarObject,
            _ => null,
        };
        if (template is null)
            return;
        var pool = DotPool(template);
        var dot = pool.Get();
        dot.Transform.LocalPosition = Vector3.Zero;
        // A reused dot still carries its RadarPointer, so one is added only when it is missing.
        var pointer = dot.Get<RadarPointer>() ?? dot.Add(new RadarPointer());
        pointer.ObjectPointed = marker;
        // Must follow the ObjectPointed assignment, which copies the marker's own setting into
        // this flag. Left on, the pointer would move itself to the marker's world x and z after
        // each frame, away from the rim.
        pointer.updatePosition = false;
        radarDots.Add(pointer);
        dotPoolOf[pointer] = pool;
    }

    Stelvar.TemplateObjectPool DotPool(Template template)
    {
        if (!dotPools.TryGetValue(template, out var pool))
        {
            pool = new Stelvar.TemplateObjectPool(template, dotsParent ?? Transform)
            {
                objectTaken = static dot => dot.SetActive(true),
                objectReturned = static dot => dot.SetActive(false),
            };
            dotPools.Add(template, pool);
        }
        return pool;
    }

    public void UnregisterObject(RadarObject marker)
    {
        var pointer = radarDots.Find(dot => dot.ObjectPointed == marker);
        if (pointer is not null)
            radarDots.Remove(pointer);
        objectsToDetect.Remove(marker);
        if (pointer is null || !dotPoolOf.Remove(pointer, out var pool))
            return;
        // Cleared before release, so a dot waiting in the pool holds no reference to a marker that
        // may be gone.
        pointer.ObjectPointed = null;
        pool.Release(pointer.SceneObject);
    }

    protected override void OnPhysicsStep()
    {
        if (!levelInitialized || !playerInitialized || !player.Exists())
            return;
        var heading = player.Rotation.Euler.Y;
        targetEulerAngles = new Vector3(0, 0, heading);
        // Dots keep world directions as their local places; turning the dial above them carries
        // them round with the heading.
        Transform.Rotation = Quaternion.FromEuler(targetEulerAngles);
        var from = new Vector2(player.Position.X, player.Position.Z);
        foreach (var dot in radarDots)
        {
            if (!dot.ObjectPointed.Exists())
                continue;
            var at = dot.ObjectPointed.Transform.Position;
            var offset = new Vector2(at.X, at.Z) - from;
            var direction = offset.Normalized;
            // Height is ignored. For a marker 30 along x and 40 along z from the player, the
            // direction is (0.6, 0.8), so a mapScale of 1 gives (0.6, 0.8, -1); its length of 50
            // exceeds a range of 20 and the dot shows. At exactly 20 it is hidden.
            dot.Transform.LocalPosition = new Vector3(direction.X * mapScale, direction.Y * mapScale, -1);
            dot.SetShown(offset.Length() > radarDistance);
        }
    }

    void HandleLevelLoaded()
    {
        thisTransform = Transform;
        if (dotsParent is not null)
        {
            // Puts the dots beneath the dial and centres them, so that they turn with it and the
            // rim is measured from its middle.
            dotsParent.Parent = Transform;
            dotsParent.LocalPosition = Vector3.Zero;
        }
        levelInitialized = true;
    }

    void HandleVehicleLoaded()
    {
        player = GameManager.Instance?.Vehicle?.Transform;
        // A load that leaves no vehicle to follow keeps the physics step idle.
        playerInitialized = player is not null;
    }

    void HandleGameRestart()
    {
        levelInitialized = playerInitialized = false;
        player = null;
    }
}
