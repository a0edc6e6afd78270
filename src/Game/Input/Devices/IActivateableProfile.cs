namespace VaredadOrad.InputManagement;

/// <summary>A controller profile that can be switched on.</summary>
public interface IActivateableProfile
{
    void Activate();
}
