/*
 * Logs on its first frame whether TransformValue compares by content, through its operator and
 * through its hash in a dictionary.
 */
namespace VaredadOrad.Foundation;

/// <summary>A developer's check that logs how transform values compare, alone and as dictionary keys.</summary>
public sealed class TransformValueTest : Component
{
    protected override void OnFirstFrame()
    {
        var first = new TransformValue(Vector3.One, Quaternion.Identity, Vector3.One);
        var second = new TransformValue(Vector3.One, Quaternion.Identity, Vector3.One);
        var keyed = new Dictionary<TransformValue, bool> { [first] = true };

        Log.Info($"Values built alike are equal: {first == second}");
        // True only for an object at world position 1, 1, 1, unrotated and with local scale 1.
        Log.Info($"This object's transform equals them: {new TransformValue(Transform) == first}");
        Log.Info($"A dictionary finds the first: {keyed.ContainsKey(first)}");
        Log.Info($"A dictionary finds the second: {keyed.ContainsKey(second)}");
        // Expected false, since a new value has position 0, 0, 0 and the key has 1, 1, 1.
        Log.Info($"A dictionary finds an empty value: {keyed.ContainsKey(new TransformValue())}");
    }
}
