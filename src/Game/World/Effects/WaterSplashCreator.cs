using VaredadOrad.Vehicles;

namespace VaredadOrad.World;

/// <summary>Puts the boat's spray on its object and hands it to the boat, which makes it foam with the engine.</summary>
public sealed class WaterSplashCreator : Component
{
    public const string SprayResource = "Templates/ParticleAnimations/BoatSpray";

    protected override void OnFirstFrame()
    {
        if (Resources.Load<Template>(SprayResource) is not { } spray)
            return;
        var made = spray.Spawn(Transform.Position, Transform.Rotation, Transform);
        BoatController.Instance?.engineSpume = made.GetInChildren<Particles>();
    }
}
