namespace VaredadOrad.InputManagement;

/// <summary>A source of controllers, for a controller layer to implement.</summary>
public interface IInputProvider;
