namespace VaredadOrad.Engine;

/// <summary>How much of the world a sheet of water gives back.</summary>
public enum WaterMode
{
    /// <summary>Its own colour with a soft sheen: the cheap look.</summary>
    Simple,

    /// <summary>Mirrors the sky and the sun, more strongly the lower the view skims it.</summary>
    Reflective,

    /// <summary>Mirrors as <see cref="Reflective"/> and lets what lies under it show through near the viewer.</summary>
    Refractive,
}
