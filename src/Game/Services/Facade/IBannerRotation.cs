namespace Quorvel.Lumetra;

/// <summary>The banner rotation that the facade makes once consent is settled.</summary>
public interface IBannerRotation
{
    void ShowBanner();

    void HideBanner();

    /// <summary>From now on banners may come from the mediation.</summary>
    void PassISInstance(IronSourceProvider provider);
}
