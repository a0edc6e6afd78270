namespace VaredadOrad.Screens;

/// <summary>A developer's aid: says in the log which canvas element a finger pressed.</summary>
public sealed class InGameButton : Component, IPointerReceiver
{
    public void OnPointerDown(CanvasPointer pointer) => Log.Info($"{SceneObject.Name} Was Clicked.");
}
