namespace VaredadOrad.InputManagement;

/// <summary>Whether controllers drive menus or the vehicle.</summary>
public enum ProfileState
{
    Menu = 0,
    Gameplay = 1,
}
