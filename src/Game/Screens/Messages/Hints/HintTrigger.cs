/*
 * Turns a vehicle's entry into the trigger into one hint request through HintManager. lockHint
 * blocks further requests until ResetObjectState or ElementParametersLoaded clears it, while
 * colliderCount tracks vehicle colliders counted as inside.
 */
namespace VaredadOrad.Screens;

/// <summary>A level element that asks for a hint by its number the first time the vehicle drives into it in a run.</summary>
public sealed class HintTrigger : LevelElement
{
    public int hintNumber;
    public int vehicleLayer = Layers.Vehicle;
    public int colliderCount;
    public bool lockHint;
    public required TriggerObject trigger;

    protected override void OnFirstFrame()
    {
        // Overwrites any value the field was given before the first frame.
        vehicleLayer = Layers.Vehicle;
        Listen(trigger.TriggerEnter, HandleTriggerEnter);
        Listen(trigger.TriggerExit, HandleTriggerExit);
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        lockHint = false;
        colliderCount = 0;
    }

    void HandleTriggerEnter(Collider other)
    {
        if (other.Layer != vehicleLayer || lockHint)
            return;
        if (colliderCount == 0)
        {
            // Locks even when no HintManager exists, in which case the request is dropped.
            lockHint = true;
            HintManager.Instance?.ShowHint(hintNumber);
        }
        colliderCount++;
    }

    void HandleTriggerExit(Collider other)
    {
        if (other.Layer == vehicleLayer)
            colliderCount = Math.Max(0, colliderCount - 1);
    }

    protected override void ElementParametersSaving()
    {
        elementParameters!["triggerTransform"] = new TransformValue(trigger.Transform);
        elementParameters["hintNumber"] = hintNumber;
    }

    protected override void ElementParametersLoaded()
    {
        var parameters = elementParameters!;
        // A missing or differently typed entry leaves the current placement; hintNumber below is
        // treated alike.
        if (parameters.GetValueOrDefault("triggerTransform") is TransformValue placed)
        {
            trigger.Transform.Position = placed.Position;
            trigger.Transform.LocalEuler = placed.Rotation;
            trigger.Transform.LocalScale = placed.Scale;
        }
        if (parameters.GetValueOrDefault("hintNumber") is int number)
            hintNumber = number;
        lockHint = false;
    }
}
