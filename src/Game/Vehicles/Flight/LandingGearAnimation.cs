/*
 * Keeps the gear's state in one slot for the whole app and plays a clip when a caller asks for the
 * other state. ShowHideLandingGear is static and finds the component through Instance.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Whether the airplane's landing gear is out.</summary>
public enum LandingGearState
{
    isShow = 0,
    isHide = 1,
}

/// <summary>Raises and lowers the older airplane's landing gear by its clips.</summary>
public sealed class LandingGearAnimation : Component
{
    public const string JetAnimsName = "JetAnims";

    public Animation? LandingGearAnim;

    public static LandingGearAnimation? Instance => Find.Cached<LandingGearAnimation>();

    public static LandingGearState landingGearState
    {
        get => PerApp.Get<Slot>().state;
        set => PerApp.Get<Slot>().state = value;
    }

    /// <summary>
    /// The slot is not part of the component, so a state left over from an earlier airplane is
    /// overwritten here, without playing a clip.
    /// </summary>
    protected override void OnFirstFrame() => landingGearState = LandingGearState.isShow;

    public static void ShowHideLandingGear(LandingGearState state)
    {
        // Asking for the present state does nothing, and without an instance the state stays as it
        // was.
        if (state == landingGearState || Instance is not { } gear)
            return;
        landingGearState = state;
        var jet = gear.LandingGearAnim?.SceneObject.Name == JetAnimsName;
        if (state == LandingGearState.isHide)
        {
            if (jet)
                gear.LandingGearAnim?.Play("GearHide");
            gear.LandingGearAnim?.Play("HideGear");
        }
        else if (GameManager.Instance is not null)
        {
            if (jet)
                gear.LandingGearAnim?.Play("GearShow");
            gear.LandingGearAnim?.Play("ShowGear");
        }
    }

    public void JetAnim_dziub1() => LandingGearAnim?.Play("dziub1");

    public void JetAnim_dziub2() => LandingGearAnim?.Play("dziub2");

    sealed class Slot
    {
        public LandingGearState state;
    }
}
