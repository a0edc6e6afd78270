namespace VaredadOrad.Vehicles;

/// <summary>A trailer behind the player's truck: it judges its own parking zone and hands every other zone and blow to the truck.</summary>
public sealed class Trailer : Component
{
    const float MostApproachAngle = 100f; // degrees between the trailer's and the zone's forward axes

    public readonly string placementTag = "TrailerPlacement";
    public readonly string carPlacementTag = "TruckPlacement";

    public int collidersInEndZone;
    public Transform? carParkingZoneTransform;
    public int ignoreCollisionLayer;

    /// <summary>Its place behind the truck, from 0; passed with its events.</summary>
    public int index;

    Body? rigidbodyThis;

    public Signal<Transform, int> EndGameTriggerEntered { get; } = new();
    public Signal<Transform, int> EndGameTriggerExited { get; } = new();

    public bool CorrectApproachAngle { get; private set; }

    public Body? Rigidbody => rigidbodyThis.Exists() ? rigidbodyThis : rigidbodyThis = Get<Body>();

    static Vehicle? Truck => GameManager.Instance?.Vehicle.OrNull();

    /// <summary>Whether a collider is one of a trailer's, which the level's vehicle zones leave to the truck.</summary>
    public static bool Owns(Collider collider) => collider.SceneObject.GetInParents<Trailer>() is not null;

    public void CheckIfInParkingZone()
    {
        Stop(nameof(CheckAgain));
        Start(CheckAgain(), nameof(CheckAgain));
    }

    protected override void OnCreated() => ignoreCollisionLayer = Layers.IgnoreVehicleCollisions;

    protected override void OnZoneEntered(Collider other)
    {
        if (!other.IsZone)
            return;
        if (other.Tag == placementTag)
        {
            if (collidersInEndZone++ != 0)
                return;
            carParkingZoneTransform = other.Transform;
            CheckIfInParkingZone();
            CorrectApproachAngle = FacesTheWayOf(other.Transform);
            EndGameTriggerEntered.Raise(other.Transform, index);
        }
        else if (other.Tag != carPlacementTag)
            Truck?.OnZoneEnter(other);
    }

    protected override void OnZoneExited(Collider other)
    {
        if (!other.IsZone)
            return;
        if (other.Tag == placementTag)
        {
            if (--collidersInEndZone != 0)
                return;
            Stop(nameof(CheckAgain));
            EndGameTriggerExited.Raise(other.Transform, index);
        }
        else if (other.Tag != carPlacementTag)
            Truck?.OnZoneExit(other);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer != ignoreCollisionLayer)
            Truck?.OnVehicleCollision(contact);
    }

    bool FacesTheWayOf(Transform zone) => Maths.Angle(Transform.Forward, zone.Forward) < MostApproachAngle;

    IEnumerator<Wait> CheckAgain()
    {
        yield return Yielders.Get(1f);
        while (collidersInEndZone > 0)
        {
            yield return Yielders.Get(1f);
            if (carParkingZoneTransform.Exists())
                CorrectApproachAngle = FacesTheWayOf(carParkingZoneTransform);
        }
    }
}
