/*
 * Vehicle loads reported by GameManager pick the transform to follow and record the camera's
 * height; after each frame the camera takes the vehicle's drawn x and z at that height, until a
 * restart stops it and the next load resumes it.
 */
namespace VaredadOrad.Navigation;

/// <summary>Keeps the map's camera over the player's vehicle at its own height.</summary>
public sealed class MapCameraFollow : Component
{
    public bool canFollow;
    public Transform? thisTransform;
    public Vector3 tmpPosition;
    public Transform? target;

    protected override void OnFirstFrame()
    {
        thisTransform = Transform;
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameRestart, () => canFollow = false);
                // A vehicle loaded before this listener was added is taken up here; otherwise
                // following would wait for the next load.
                if (manager.Vehicle.Exists())
                    HandleVehicleLoaded();
            }
        );
    }

    protected override void OnAfterFrame()
    {
        // Only the height comes from tmpPosition: a vehicle drawn at (10, 2, 30) with 80 recorded
        // puts the camera at (10, 80, 30).
        if (canFollow && target.Exists())
            Transform.Position = new Vector3(target.DrawnPosition.X, tmpPosition.Y, target.DrawnPosition.Z);
    }

    void HandleVehicleLoaded()
    {
        target = GameManager.Instance?.Vehicle?.Transform;
        if (target.Exists())
        {
            Transform.Position = new Vector3(target.Position.X, Transform.Position.Y, target.Position.Z);
            tmpPosition = Transform.Position;
        }
        else
            Transform.Position = tmpPosition;
        canFollow = true;
    }
}
