/*
 * Pins down the conventions that the maths types share: which way angles turn, how Euler angles
 * read back, what degenerate input gives, and how curves and parented transforms work out. Vectors
 * are compared by AssertNear, which allows a distance of 0.01 for rounding. Only the reparenting
 * test creates scene objects, so it alone starts a TestApp.
 */
namespace VaredadOrad.Tests;

public sealed class MathsTests
{
    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchIsNoseDown()
    {
        AssertNear(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        // Fixes the order of the cross product: swapping the two factors would give backward.
        AssertNear(Vector3.Forward, Vector3.Cross(Vector3.Right, Vector3.Up));
        Assert.Equal(90, Maths.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    /// <summary>
    /// One rotation has several spellings, and these rows fix which is read back. A pitch of 120
    /// returns as 60 with yaw and roll half a turn round. At a pitch of 90 yaw and roll share an
    /// axis, so roll reads 0 and yaw takes the difference, 40 - 10 = 30; at -90 it takes the sum,
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -1, 350, 270, 359)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(-90, 40, 10, 270, 50, 0)]
    public void EulerAnglesReadBackFromZeroTo360(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.FromEuler(x, y, z).Euler);

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -4, 0)]
    public void FacingAndFromToLeadAlongAnyDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction.Normalized, Quaternion.Facing(direction) * Vector3.Forward);
        AssertNear(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
        // The right axis stays level, even when facing straight down, where the up direction gives
        // no help.
        Assert.Equal(0, (Quaternion.Facing(direction) * Vector3.Right).Y, 0.001f);
    }

    [Fact]
    public void DegenerateInputGivesPlainAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.AroundAxis(Vector3.Zero, 45));
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // Zero and NaN count as positive, crossed limits give the lower one, here 5, and a half
        // rounds to the even number.
        Assert.Equal([1, 1, 5, 2], [Maths.Sign(0), Maths.Sign(float.NaN), Maths.Clamp(3f, 5, 1), Maths.Round(2.5f)]);
    }

    [Fact]
    public void CurvesPassThroughTheirKeysAndClampOrLoop()
    {
        var ramp = Curve.Linear((0, 0), (2, 4), (3, 0));
        // Outside the keys the end values hold. At 0.5 the rise of 4 over 2 gives 1, and 2.5 is
        // halfway down from 4 to 0.
        Assert.Equal([0, 1, 4, 2, 0], new[] { -1, 0.5f, 2, 2.5f, 9 }.Select(ramp.Evaluate));
        // The keys span 3, so 6.5 wraps round twice to 0.5, where the ramp is 1.
        Assert.Equal(1, new Curve([.. ramp.Keys]) { Loops = true }.Evaluate(6.5f), 0.001f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        using var app = new TestApp();
        var parent = SceneObject.Create("Parent").Transform;
        parent.SetPose(new(10, 0, 0), Quaternion.FromEuler(0, 90, 0));
        parent.LocalScale = new(2);
        var child = SceneObject.Create("Child").Transform;
        child.Position = new(14, 0, 0);

        child.Parent = parent;
        // The child is 4 along world x, which is the turned parent's forward. Halved by the
        // parent's scale, that is 2 on local z.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);
        parent.Rotation = Quaternion.Identity;
        // With the turn undone, local z is world z again: 2 * 2 = 4 from the parent. The child's
        // local yaw of -90 now shows as 270.
        AssertNear(new(10, 0, 4), child.Position);
        AssertNear(new(0, 270, 0), child.Euler);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
