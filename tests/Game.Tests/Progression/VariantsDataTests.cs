/*
 * Checks how a variant of an experiment is stored in Preferences and loaded again, and which
 * values a random pick may give.
 */
namespace VaredadOrad.Tests;

public sealed class VariantsDataTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AVariantIsKeptUnderTheExperimentsNameAndItsSceneAndReadBack()
    {
        var data = new VariantsData();
        data.SetVariantData(2, "blue", "Buttons");
        data.SaveVariant();
        data.SaveVariant(SceneType.menu);

        // The key joins the experiment name, the scene if one is given, and the variant number.
        Assert.Equal(2, Preferences.GetInt("Buttons2", -1));
        Assert.Equal(2, Preferences.GetInt("Buttonsmenu2", -1));
        data.LoadVariant(SceneType.game);
        Assert.Equal(0, data.GetVar()); // nothing kept for the game's scenes under variant 2
        // The load that found nothing left the variant at 0, and the number is part of the key, so
        // 2 must be restored first.
        data.SetVariant(2);
        data.LoadVariant();
        Assert.Equal((2, "blue", "Buttons"), (data.GetVar(), data.GetVarName(), data.GetExpName()));
    }

    [Fact]
    public void ARandomVariantStaysInItsRangeAndTheDefaultOneIsAlwaysNothing()
    {
        var data = new VariantsData();
        for (var i = 0; i < 50; i++)
        {
            data.RandomVariant();
            Assert.Equal(0, data.Variant);
            // The upper bound is exclusive.
            data.RandomVariant(3, 6);
            Assert.InRange(data.Variant, 3, 5);
        }
    }
}
