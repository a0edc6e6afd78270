namespace VaredadOrad.Cameras;

/// <summary>
/// A zone of the level that hands the view to the action camera (an entry zone, which keeps the places the camera may
/// stand) or gives it back (an exit zone). The places are the markers beneath the element, stored with the level.
/// </summary>
public sealed class ActionCameraTriggerController : LevelElement
{
    public const string entryZoneName = "Vezivi_ActionCamInTrigger";
    public const string exitZoneName = "Vezivi_ActionCamOutTrigger";
    public const string vectorFloatsKey = "vectorFloats";
    public const string cameraAmountKey = "cameraAmount";
    public const string markerName = "Camera Position";

    public Vector3[] camPositions = [];
    public int camerasAmount;

    /// <summary>The places as the level file keeps them: x, y and z of each.</summary>
    public float[][]? disassembledVectors;
    public readonly List<SceneObject> spawnedCameraPositionObjects = [];

    /// <summary>Whether a collider of the vehicle is inside; the zone fires again only after it has left.</summary>
    public bool triggered;

    bool IsEntryZone => SceneObject.Name.StartsWith(entryZoneName, StringComparison.Ordinal);

    /// <summary>Takes the places of the markers beneath the element, in their order.</summary>
    public void GetPositionsFromChildren()
    {
        var markers = new List<Transform>();
        Collect(Transform, markers);
        camerasAmount = markers.Count;
        camPositions = new Vector3[camerasAmount];
        for (var i = 0; i < camerasAmount; i++)
        {
            camPositions[i] = markers[i].Position;
            Log.Info($"Added to save: {camPositions[i]}");
        }
    }

    public void TurnVectorsIntoFloats()
    {
        if (disassembledVectors?.Length != camerasAmount)
            disassembledVectors = new float[camerasAmount][];
        for (var i = 0; i < camerasAmount; i++)
        {
            var position = i < camPositions.Length ? camPositions[i] : Vector3.Zero;
            disassembledVectors[i] = [position.X, position.Y, position.Z];
        }
    }

    public void TurnFloatsIntoVectors()
    {
        if (disassembledVectors is not { Length: > 0 })
            disassembledVectors = NewFloats(camerasAmount);
        if (camPositions.Length != camerasAmount)
            camPositions = new Vector3[camerasAmount];
        for (var i = 0; i < camerasAmount; i++)
            camPositions[i] = disassembledVectors[i] is [var x, var y, var z] ? new Vector3(x, y, z) : Vector3.Zero;
    }

    /// <summary>Puts one marker at each kept place, in place of whatever stood beneath the element.</summary>
    public void ReplaceChildrenWithSavedCamPositions()
    {
        ClearSpawnedObjects();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        foreach (var position in camPositions)
        {
            var marker = SceneObject.AddChild(markerName);
            marker.Transform.Position = position;
            spawnedCameraPositionObjects.Add(marker);
        }
    }

    public void ClearSpawnedObjects()
    {
        foreach (var marker in spawnedCameraPositionObjects)
            marker.OrNull()?.DestroyNow();
        spawnedCameraPositionObjects.Clear();
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        triggered = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, () => triggered = false));
    }

    protected override void OnFirstFrame()
    {
        if (IsEntryZone)
        {
            GetPositionsFromChildren();
            disassembledVectors ??= NewFloats(camerasAmount);
        }
        ReplaceChildrenWithSavedCamPositions();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ClearSpawnedObjects();
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters ??= [];
        GetPositionsFromChildren();
        TurnVectorsIntoFloats();
        elementParameters[vectorFloatsKey] = disassembledVectors!;
        elementParameters[cameraAmountKey] = camerasAmount;
    }

    /// <summary>A record whose places are missing or not whole is logged, and the element keeps the places it has.</summary>
    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        if (elementParameters is null)
            return;
        if (
            elementParameters.GetValueOrDefault(cameraAmountKey) is not int amount
            || elementParameters.GetValueOrDefault(vectorFloatsKey) is not float[][] floats
            || amount < 0
            || floats.Length < amount
            || Array.Exists(floats, entry => entry is not { Length: 3 })
        )
        {
            Log.Warning(
                $"The action camera zone {SceneObject.Name} has no whole list of camera places; it keeps its own."
            );
            return;
        }
        disassembledVectors = floats;
        camerasAmount = amount;
        TurnFloatsIntoVectors();
        ReplaceChildrenWithSavedCamPositions();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != Layers.Vehicle || triggered)
            return;
        triggered = true;
        if (ActionCameraController.Instance is not { } controller)
            return;
        if (IsEntryZone)
            Enter(controller);
        else if (controller.IsActive)
            controller.DisactivateActionCam(false);
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Layer == Layers.Vehicle)
            triggered = false;
    }

    void Enter(ActionCameraController controller)
    {
        if (controller.car is not { } car || car.Velocity <= controller.minSpeedForActionCamTrigger)
            return;
        if (camerasAmount > 0 && camPositions.Length >= camerasAmount)
            controller.Transform.Position = camPositions[Dice.Range(0, camerasAmount)];
        controller.ActivateActionCam();
    }

    static void Collect(Transform parent, List<Transform> found)
    {
        foreach (var child in parent.Children)
        {
            found.Add(child);
            Collect(child, found);
        }
    }

    static float[][] NewFloats(int amount)
    {
        var floats = new float[Math.Max(amount, 0)][];
        for (var i = 0; i < floats.Length; i++)
            floats[i] = [0, 0, 0];
        return floats;
    }
}
