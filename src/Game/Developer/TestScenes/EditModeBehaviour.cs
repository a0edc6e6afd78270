namespace VaredadOrad.Developer;

/// <summary>The base of a component that works while a level is edited; it does nothing in play.</summary>
public abstract class EditModeBehaviour<T> : Component
    where T : Component;
