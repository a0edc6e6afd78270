namespace VaredadOrad.InputManagement;

/// <summary>The one initialiser of the controller wrappers, made once for the run.</summary>
public sealed class ControllerWrapperInitializer
{
    public static ControllerWrapperInitializer? Instance => PerApp.Find<ControllerWrapperInitializer>();

    public static void Init() => PerApp.Get<ControllerWrapperInitializer>();
}
