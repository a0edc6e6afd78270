/*
 * Passes two events of controller focus, a button becoming active and all buttons going inactive,
 * from the static raising methods to listeners through signals held in one app-wide object, so
 * that neither side needs an agent at hand; instance may be null.
 */
namespace VaredadOrad.ControllerMenuSupport;

/// <summary>Carries the focus events of controller navigation in the windows; made once at start-up.</summary>
public sealed class ControllerMenuSupportAgent
{
    public ControllerMenuSupportSettings? settings;

    public static ControllerMenuSupportAgent? instance => PerApp.Find<ControllerMenuSupportAgent>();

    public static Signal ButtonActivate => PerApp.Get<Signals>().buttonActivate;
    public static Signal AllButtonsDeactivate => PerApp.Get<Signals>().allButtonsDeactivate;

    public static void Init() => PerApp.Get<ControllerMenuSupportAgent>();

    public static void OnButtonActivate() => ButtonActivate.Raise();

    public static void OnAllButtonsDeactivate() => AllButtonsDeactivate.Raise();

    sealed class Signals
    {
        public readonly Signal buttonActivate = new();
        public readonly Signal allButtonsDeactivate = new();
    }
}
