/*
 * Holds the constant coefficient arrays of the tyre curves and hands them out by exact,
 * case-sensitive tyre name through Find, which answers null for a name it does not know. An A
 * array feeds the wheel's lateral curve, a B array the longitudinal one and a C array the aligning
 * moment, and the curves read them by fixed position, so order and length matter as much as the
 * values. Rows of ByTires tie three arrays together. Some rows share one array object, so the
 * arrays must be treated as read-only.
 */
namespace VaredadOrad.Vehicles;

/// <summary>The coefficient sets of the tyre model, one per kind of tyre.</summary>
public static class TireParameters
{
    /// <summary>Lateral force, longitudinal force and aligning moment; an empty aligning set keeps the wheel's own.</summary>
    public sealed record Set(float[] A, float[] B, float[] C);

    /// <summary>
    /// Wheel.CalcLateralForce reads positions 0 to 7 and 11 to 13. Positions 1 and 2 give the peak
    /// as a quadratic in the load: at 4 kN it is -40 * 16 + 1600 * 4 = 5760 N before grip.
    /// </summary>
    public static readonly float[] StandardA =
    [
        1.5f,
        -40,
        1600,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.06f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    /// <summary>
    /// Wheel.CalcLongitudinalForce reads positions 0 to 8; the peak at 4 kN is -80 * 16 + 1950 * 4
    /// = 6520 N before grip.
    /// </summary>
    public static readonly float[] StandardB = [1.5f, -80, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    /// <summary>
    /// Wheel.CalcAligningForce reads up to position 17, so an array for it needs 18 entries. The
    /// peak at 4 kN is -3.9 * 16 - 3.9 * 4 = -78 before grip.
    /// </summary>
    public static readonly float[] StandardC =
    [
        2.2f,
        -3.9f,
        -3.9f,
        -1.26f,
        -8.2f,
        0.025f,
        0,
        0.044f,
        -0.58f,
        0.18f,
        0.043f,
        0.048f,
        -0.0035f,
        -0.18f,
        0.14f,
        -1.029f,
        0.27f,
        -1.1f,
    ];

    /// <summary>
    /// The same array object as StandardC, not a copy, so a write through either name would show in
    /// both.
    /// </summary>
    static readonly float[] cCompetitionFront = StandardC;
    static readonly float[] aCompetitionFront =
    [
        1.5f,
        0,
        1600,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.15f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    /// <summary>
    /// Differs from the front set in positions 2 and 10; with 1800 against 1600 the peak at 4 kN is
    /// 7200 N rather than 6400 N.
    /// </summary>
    static readonly float[] aCompetitionRear =
    [
        1.5f,
        0,
        1800,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.06f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    static readonly float[] bCompetitionFront = [1.5f, -10, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    static readonly float[] bCompetitionRear = [1.5f, -12, 1700, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    static readonly float[] cCompetitionRear =
    [
        2.2f,
        -4.1f,
        -3.9f,
        -1.36f,
        -8.1f,
        0.025f,
        0,
        0.044f,
        -0.58f,
        0.18f,
        0.043f,
        0.048f,
        -0.0035f,
        -0.18f,
        0.14f,
        -1.029f,
        0.27f,
        -1.1f,
    ];
    static readonly float[] aSuperSportFront =
    [
        1.5f,
        -20,
        1600,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.15f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    static readonly float[] aSuperSportRear =
    [
        1.5f,
        -27,
        1800,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.06f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    static readonly float[] bSuperSportFront = [1.5f, -40, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    static readonly float[] bSuperSportRear = [1.5f, -55, 1700, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    static readonly float[] aSportFront =
    [
        1.4f,
        0,
        1800,
        2600,
        8.726f,
        0,
        -0.359f,
        1,
        0,
        -0.00611f,
        -0.0322f,
        0,
        0,
        0,
        0,
    ];
    /// <summary>
    /// Positions 3, 5, 6 and 7 are zero and position 8 is -1, so the stiffness is simply 229 times
    /// the load and the curvature is -1 at every load.
    /// </summary>
    static readonly float[] bSportFront = [1.65f, 0, 1690, 0, 229, 0, 0, 0, -1, 0, 0, 0, 0];
    static readonly float[] aTouringFront =
    [
        1.55f,
        -27,
        1750,
        1900,
        7.2f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.15f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    static readonly float[] bTouringFront = [1.65f, -55, 1800, 23.3f, 410, 0.075f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    static readonly float[] aOffRoadFront =
    [
        1.4f,
        0,
        1800,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.06f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    static readonly float[] bOffRoadFront = [1.5f, 0, 1700, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];
    static readonly float[] aTruckFront =
    [
        1.4f,
        0,
        2000,
        2600,
        8.7f,
        0.014f,
        -0.24f,
        1,
        -0.03f,
        -0.0013f,
        -0.06f,
        -8.5f,
        -0.29f,
        17.8f,
        -2.4f,
    ];
    static readonly float[] bTruckFront = [1.5f, 0, 2300, 23.3f, 370, 0.1f, 0, 0.055f, -0.024f, 0.014f, 0.26f];

    // The rear sets of these tyres are the front ones.
    static readonly float[] aSportRear = aSportFront;
    /// <summary>
    /// Static fields are initialised in textual order, so these aliases have to stay below the
    /// front arrays; above them they would hold null.
    /// </summary>
    static readonly float[] bSportRear = bSportFront;
    static readonly float[] aTouringRear = aTouringFront;
    static readonly float[] bTouringRear = bTouringFront;
    static readonly float[] aOffRoadRear = aOffRoadFront;
    static readonly float[] bOffRoadRear = bOffRoadFront;
    static readonly float[] aTruckRear = aTruckFront;
    static readonly float[] bTruckRear = bTruckFront;

    // Only the competition tyres have aligning sets; the others keep the wheel's.
    static readonly float[] cSuperSportFront = [];
    static readonly float[] cTruckRear = [];

    /// <summary>
    /// Find casts the CarDynamics.Tires value straight to an index, so the rows must keep the order
    /// of that enum's numbers, and a value added or moved there needs the same change here. The
    /// table also has to come after the arrays it collects, or its rows would hold nulls.
    /// </summary>
    static readonly Set[] ByTires =
    [
        new(aCompetitionFront, bCompetitionFront, cCompetitionFront),
        new(aCompetitionRear, bCompetitionRear, cCompetitionRear),
        new(aSuperSportFront, bSuperSportFront, cSuperSportFront),
        new(aSuperSportRear, bSuperSportRear, cSuperSportFront),
        new(aSportFront, bSportFront, cSuperSportFront),
        new(aSportRear, bSportRear, cSuperSportFront),
        new(aTouringFront, bTouringFront, cSuperSportFront),
        new(aTouringRear, bTouringRear, cSuperSportFront),
        new(aOffRoadFront, bOffRoadFront, cSuperSportFront),
        new(aOffRoadRear, bOffRoadRear, cSuperSportFront),
        new(aTruckFront, bTruckFront, cTruckRear),
        new(aTruckRear, bTruckRear, cTruckRear),
    ];

    /// <summary>The set of the tyre of that name, or none.</summary>
    public static Set? Find(string tires) =>
        Enum.TryParse<CarDynamics.Tires>(tires, out var kind) && kind.ToString() == tires ? ByTires[(int)kind] : null;
}
