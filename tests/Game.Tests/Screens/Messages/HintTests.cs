/*
 * Tests the hint box, which types queued hints one after another, along with the zone that asks
 * for a hint and the source of loading screen tips. Box builds a HintsManager with a label and a
 * short grow animation, and the tests follow it through its text, its queue and its two running
 * flags. The zone test adds a HintManager and a playing level, so that a request travels from the
 * trigger to the box.
 */
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class HintTests
{
    static HintsManager Box()
    {
        var box = SceneObject.Create("Hints");
        var grow = box.Add(new SceneObjectAnimation { animationTime = 0.2f });
        return box.Add(
            new HintsManager { hintText = box.AddChild("Text").Add(new TextLabel()), animationController = grow }
        );
    }

    [Fact]
    public void A_hint_types_itself_in_lines_that_never_break_a_word_and_the_next_follows_two_seconds_later()
    {
        using var app = new TestApp();
        var box = Box();
        app.Run();

        box.ShowHint("Find a key to open barrier");
        // The second hint is asked for while the first is still under way, so it has to wait in
        // the queue.
        box.ShowHint("Then park");
        app.RunFor(0.6f);
        // The underscore is the typing cursor, which stays at the end of the text after the hint
        // is complete.
        Assert.EndsWith("_", box.hintText.Text);
        app.RunFor(1.2f);
        // The break falls after 18 characters, where the space was, because BARRIER would bring
        // the line to 26.
        Assert.Equal("FIND A KEY TO OPEN\nBARRIER_", box.hintText.Text);

        app.RunFor(2.5f);
        Assert.Equal("THEN PARK_", box.hintText.Text);
        Assert.True(box.showHintIsRunning);
        app.RunFor(3);
        Assert.False(box.showHintIsRunning);
    }

    [Fact]
    public void Hiding_the_hints_stops_the_typing_and_empties_the_queue()
    {
        using var app = new TestApp();
        var box = Box();
        app.Run();
        box.ShowHint("Find a key to open barrier");
        box.ShowHint("Then park");
        app.RunFor(0.4f);

        box.HideHints();
        var typed = box.hintText.Text;
        // Four seconds would be enough to finish the first hint and begin the second, so unchanged
        // text shows that both were dropped.
        app.RunFor(4);

        Assert.Equal(typed, box.hintText.Text);
        Assert.Empty(box.hintsToShow);
        Assert.False(box.typingAnimIsRunning || box.showHintIsRunning);
    }

    [Fact]
    public void A_hint_zone_asks_once_a_run_and_again_after_a_restart()
    {
        using var app = new TestApp();
        var box = Box();
        SceneObject.Create("Hint service").Add(new HintManager());
        var manager = LevelFixture.Playing(app);
        // The trigger's hintNumber of 4 has to match this hint_id, and the levelName has to match
        // the level being played.
        box.currentLevelHintsObjects.Add(
            new Hints.LevelHint
            {
                levelName = "level01",
                hint_id = 4,
                hint_text = "Mind the cones",
            }
        );
        var holder = SceneObject.Create("Hint");
        holder.Transform.Position = new Vector3(0, 0, 30);
        var zone = holder.AddChild("Zone");
        zone.Add(new BoxCollider { IsZone = true, Size = new(8, 4, 2) });
        var trigger = holder.Add(new HintTrigger { hintNumber = 4, trigger = zone.Add(new TriggerObject()) });
        app.Run();
        var car = manager.Vehicle!.Transform;
        // Without gravity the car stays at the height it is put at, so only the positions set
        // below move it in and out of the zone.
        manager.Vehicle.Get<Body>()!.UsesGravity = false;

        // The car goes into the zone at 30, out to 10 and in again; two frames at each place let
        // the contact be noticed.
        foreach (var z in (float[])[30, 10, 30])
        {
            car.Position = new Vector3(0, 0.8f, z);
            app.Run(2);
        }
        // A hint being typed has left the queue, so both are added up; a second request would make
        // the sum 2.
        Assert.Equal(1, box.hintsToShow.Count + (box.typingAnimIsRunning ? 1 : 0));

        trigger.ResetObjectState();
        Assert.False(trigger.lockHint);
    }

    [Fact]
    public void Without_tip_documents_the_loading_screen_says_so()
    {
        using var app = new TestApp();
        // With no documents to read, a random tip carries the error text and a numbered one the
        // index -1, so neither call throws.
        var tips = new Hints.HintsDataManager();
        Assert.Equal("HINT DATA ERROR", tips.GetRandomHint(GameMode.PuzzleParking).text);
        Assert.Equal(-1, tips.GetHint(GameMode.PuzzleParking, 0).index);
    }
}
