using VaredadOrad.World;

namespace VaredadOrad.Levels;

/// <summary>A floating text over a place of the level that fades in while the player's vehicle is inside its zone.</summary>
public sealed class TextTrigger : LevelElement
{
    public required Label font;
    public required TriggerObject trigger;
    public SceneObjectAnimation? fontAnimation;
    public int vehicleLayer;

    /// <summary>The vehicle's colliders inside: a car enters with the first and leaves with the last.</summary>
    public int colliderCount;

    protected override void OnFirstFrame()
    {
        vehicleLayer = Layers.Vehicle;
        fontAnimation ??= font.Get<SceneObjectAnimation>();
        fontAnimation?.InitStartValues();
        fontAnimation?.Rewind();
        Listen(trigger.TriggerEnter, HandleTriggerEnter);
        Listen(trigger.TriggerExit, HandleTriggerExit);
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        fontAnimation?.Rewind();
        colliderCount = 0;
    }

    void HandleTriggerEnter(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        if (colliderCount == 0)
            fontAnimation?.Play();
        colliderCount++;
    }

    void HandleTriggerExit(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        // A reset forgets a car that was inside; a leaving the count no longer holds must not take it below zero, or
        // the text would not fade in on the car's next visit.
        if (colliderCount == 0)
            return;
        if (colliderCount-- == 1)
            fontAnimation?.PlayReverse();
    }

    protected override void ElementParametersSaving()
    {
        elementParameters!["fontTransform"] = new TransformValue(font.Transform);
        elementParameters["triggerTransform"] = new TransformValue(trigger.Transform);
        elementParameters["text"] = font.Text;
    }

    protected override void ElementParametersLoaded()
    {
        var parameters = elementParameters!;
        if (parameters.GetValueOrDefault("text") is string text)
            font.SetText(text);
        if (parameters.GetValueOrDefault("fontTransform") is TransformValue label)
        {
            font.Transform.Position = label.Position;
            font.Transform.LocalScale = label.Scale;
        }
        if (parameters.GetValueOrDefault("triggerTransform") is TransformValue zone)
        {
            trigger.Transform.Position = zone.Position;
            trigger.Transform.LocalScale = zone.Scale;
            trigger.Transform.LocalRotation = Quaternion.FromEuler(zone.Rotation);
        }
    }
}
