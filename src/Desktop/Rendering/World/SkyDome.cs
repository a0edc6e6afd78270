/*
 * Hands the backdrop, if there is one, and then a dome to MeshPass as unlit meshes centred on the
 * eye, and repaints the dome's vertices only when the atmosphere's colours change.
 */
namespace VaredadOrad.Desktop;

/// <summary>The gradient above the horizon and the atmosphere's backdrop, drawn around the camera at its limit.</summary>
sealed class SkyDome
{
    /// <summary>The share of a camera's range within which no part of the sky stands.</summary>
    public const float NearestShare = 0.8f;

    const int Sides = 16;

    /// <summary>
    /// The degrees must rise, since Paint takes the first match, and end at 90 for the top vertex.
    /// Blue goes from 0, all horizon, to 1, all zenith.
    /// </summary>
    static readonly (float Degrees, float Blue)[] Bands =
    [
        (0, 0),
        (3, 0.2f),
        (8, 0.55f),
        (17, 0.85f),
        (35, 1),
        (90, 1),
    ];

    readonly Material material = new("Sky") { Shader = Shaders.Unlit, IsTwoSided = true };
    readonly Mesh dome = BuildDome();
    (Color Zenith, Color Horizon) painted;

    public void Draw(MeshPass pass, in View view, float far)
    {
        var atmosphere = view.Atmosphere;
        if (atmosphere.Backdrop is { } backdrop)
            pass.Draw(Around(view.Eye, backdrop, far * 0.92f));
        if (painted != (atmosphere.Zenith, atmosphere.Horizon))
            Paint(atmosphere.Zenith, atmosphere.Horizon);
        pass.Draw(Around(view.Eye, dome, far * 0.99f));
    }

    /// <summary>
    /// The scale comes before the move, or it would stretch the eye's position too. Haze is
    /// complete by NearestShare of the range, so it would cover a sky that did not ignore it.
    /// </summary>
    MeshDraw Around(Vector3 eye, Mesh mesh, float radius) =>
        new(mesh, material, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(eye), Color.White)
        {
            IgnoresHaze = true,
        };

    void Paint(Color zenith, Color horizon)
    {
        painted = (zenith, horizon);
        for (var i = 0; i < dome.Colors.Length; i++)
        {
            // The margin lets a vertex match its own band despite rounding: the ring at 8 degrees,
            // at height 0.139, is under 0.140 and gets 0.55. Without it the top vertex, at 1,
            // could match no band and give -1.
            var band = Array.FindIndex(Bands, band => dome.Vertices[i].Y < float.SinPi(band.Degrees / 180) + 1e-3f);
            dome.Colors[i] = Maths.Lerp(horizon, zenith, Bands[band].Blue);
        }
        dome.MarkChanged();
    }

    static Mesh BuildDome() =>
        new MeshBuilder()
            .Lathe(
                Bands.Select(band => new Vector2(float.CosPi(band.Degrees / 180), float.SinPi(band.Degrees / 180))),
                Sides
            )
            .ToMesh("Sky");
}
