namespace VaredadOrad.Engine;

/// <summary>Where two solids meet: a point on each, and the normal from the first towards the second.</summary>
readonly record struct Meeting(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    /// <summary>Negative while the solids overlap.</summary>
    public float Gap => Vector3.Dot(OnSecond - OnFirst, Normal);
}
