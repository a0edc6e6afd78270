/*
 * Checks that player properties mirror their stored preferences: how a default is stored, when a
 * change counts, what clearing reaches and how a missing property converts. Get ties a key to one
 * property object, and the tests compare that object with what Preferences holds for the same key.
 */
namespace VaredadOrad.Tests;

public sealed class PlayerPropertyTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ANewKeyStoresItsDefaultAndAKnownKeyIgnoresIt()
    {
        // Stored before the first Get, so the default of 0.5 is ignored, while the absent
        // #CamMinDistance has its 17.5 written.
        Preferences.SetFloat("#JSize", 0.7f);
        var size = FloatPlayerProperty.Get("#JSize", 0.5f);
        var distance = FloatPlayerProperty.Get("#CamMinDistance", 17.5f);

        Assert.Equal((0.7f, 17.5f), ((float)size, (float)distance));
        Assert.Equal(17.5f, Preferences.GetFloat("#CamMinDistance"));
        Assert.Same(distance, FloatPlayerProperty.Get("#CamMinDistance", 99));
    }

    /// <summary>
    /// 1.0000001f is the next float above 1, about 1.2e-7 away, and counts as equal. The same holds
    /// for 0 and the subnormal 1e-44. A refused change neither notifies nor stores.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0000001f, false)]
    [InlineData(1.0f, 1.00001f, true)]
    [InlineData(0f, 1e-44f, false)]
    public void AFloatChangesOnlyBeyondItsPrecision(float start, float next, bool changes)
    {
        var property = FloatPlayerProperty.Get("#GlobalSensitivity", start);
        List<float> heard = [];
        property.PropertyChanged.Add(heard.Add);

        Assert.Equal(changes, property.SetValue(next));
        Assert.Equal(changes, heard.Count == 1);
        Assert.Equal(changes ? next : start, Preferences.GetFloat("#GlobalSensitivity"));
    }

    [Fact]
    public void ClearingReturnsARegisteredPropertyToItsDefaultAndLeavesOthersAlone()
    {
        var rate = IntPlayerProperty.Get("#Rate", 0);
        rate.SetValue(3);
        // Written past the property class, so Clear finds no registered property for this key and
        // the 1 stays.
        Preferences.SetInt("#RateShown", 1);

        IntPlayerProperty.Clear("#Rate", 0);
        IntPlayerProperty.Clear("#RateShown", 0);
        Assert.Equal((0, 0, 1), ((int)rate, Preferences.GetInt("#Rate"), Preferences.GetInt("#RateShown")));
    }

    [Fact]
    public void AMissingPropertyConvertsToZeroAndFalse()
    {
        IntPlayerProperty? missing = null;
        Assert.Equal(0, (int)missing);
        Assert.False(missing);
        Assert.True(IntPlayerProperty.Get("HealthTutorialEnabled", 1));
    }
}
