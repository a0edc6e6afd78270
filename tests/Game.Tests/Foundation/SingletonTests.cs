/*
 * Checks the life of component singletons and the helpers built on them. Instance finds or makes
 * the single object, keeps it across scene loads and, once it is destroyed, answers null unless
 * the class declares itself renewed. Console and Record stand for these two kinds, RoutineHost is
 * the one that runs routines and passes on pauses, and Crate exposes the references a
 * StoringComponent keeps.
 */
namespace VaredadOrad.Tests;

/// <summary>
/// Keeps the default of not being renewed. Within this namespace the name hides System.Console.
/// </summary>
public sealed class Console : ComponentSingleton<Console>;

public sealed class Record : ComponentSingleton<Record>
{
    /// <summary>
    /// Lets Instance make a new object after the old one was destroyed, where it would otherwise
    /// stay null.
    /// </summary>
    protected override bool IsRenewed => true;
}

public sealed class Crate : StoringComponent
{
    public (bool, bool, bool) Kept => (transform is not null, collider is not null, rigidbody is not null);
}

public sealed class SingletonTests : IDisposable
{
    readonly TestApp app = new();

    public SingletonTests() => SceneLoader.Register("menu", scene => scene.Add("Menu"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstAskMakesOneObjectNamedAfterTheClassThatOutlivesScenes()
    {
        Assert.Same(Console.Instance, Console.Instance);
        SceneLoader.Load("menu");
        app.Run();
        Assert.Single(Find.All<Console>());
        Assert.Equal("Console", Console.Instance!.Name);
    }

    [Fact]
    public void OnePlacedInASceneIsTheOne()
    {
        var placed = SceneObject.Create("Placed").Add<Console>();
        Assert.Same(placed, Console.Instance);
        Assert.True(placed.SceneObject.IsPersistent);
        Assert.Single(Find.All<Console>());
    }

    [Fact]
    public void OnceDestroyedItIsNotMadeAgainAndHostsNoRoutine()
    {
        Assert.NotNull(RoutineHost.HostRoutine(Steps()));
        // The host has to exist before it can count as destroyed. The routine hosted just above
        // brought it into being.
        RoutineHost.Instance!.SceneObject.DestroyNow();

        Assert.Null(RoutineHost.Instance);
        Assert.Null(RoutineHost.HostRoutine(Steps()));
        Assert.Empty(Find.All<RoutineHost>());

        static IEnumerator<Wait> Steps()
        {
            yield return Yielders.EndOfFrame;
        }
    }

    [Fact]
    public void OneThatIsRenewedIsMadeAgainOnceDestroyed()
    {
        var first = Record.Instance!;
        first.SceneObject.DestroyNow();
        var second = Record.Instance;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Single(Find.All<Record>());
    }

    [Fact]
    public void TheHostPassesOnThePausingOfTheApplication()
    {
        List<bool> heard = [];
        RoutineHost.ApplicationPause.Add(heard.Add);
        // Hosting a routine makes sure the host exists before the focus changes, since it is the
        // one that passes the change on.
        RoutineHost.HostRoutine(Util.WaitForFrames(1));
        app.App.SetFocus(false);
        app.App.SetFocus(true);
        // Pausing is the reverse of focus: losing it gives true, regaining it gives false.
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void WaitsOfOneLengthAreOneWait()
    {
        Assert.Equal(Yielders.Get(0.5f), Yielders.Get(0.5f));
        // The lengths differ by about 1e-7 and still give different waits, so the lookup compares
        // exactly.
        Assert.NotEqual(Yielders.Get(0.5f), Yielders.Get(0.5000001f));
    }

    [Fact]
    public void AStoringComponentKeepsWhatItsObjectHas()
    {
        var plain = SceneObject.Create("Plain").Add<Crate>();
        // The collider and body are on the object before the Crate is added, so they are there
        // when it stores its references.
        var solid = new SceneObject("Solid").With(new BoxCollider(), new Body()).Spawn().Add<Crate>();

        Assert.Equal((true, false, false), plain.Kept);
        Assert.Equal((true, true, true), solid.Kept);
    }
}
