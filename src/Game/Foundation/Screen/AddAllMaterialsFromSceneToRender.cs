namespace VaredadOrad.Foundation;

/// <summary>Marks a scene whose materials are all drawn once ahead of play; the game's warm-up view already does so.</summary>
public sealed class AddAllMaterialsFromSceneToRender : Component;
