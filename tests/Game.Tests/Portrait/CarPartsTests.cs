/*
 * Checks the row of car parts a player collects, the particles that fly to it and the controls
 * that make way for a checkpoint scene. A slot is first initialized with the counts already held,
 * then given new counts through Acquire, and it counts up over time before it calls back. CarParts
 * gathers those callbacks for its slots and reports once the row is complete. Tests advance the
 * app's clock between steps, since the changes on screen lag behind the data.
 */
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class CarPartsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A slot's index points into this array: slot 0 needs 4 wheels, slot 1 needs 2 doors, and
    /// index 2 has no requirement.
    /// </summary>
    static readonly PartQuantity[] requirements =
    [
        new() { id = "wheel", quantity = 4 },
        new() { id = "door", quantity = 2 },
    ];

    static CarPart Slot(SceneObject row, int index)
    {
        var slot = row.AddChild($"Part{index}");
        return slot.Add(
            new CarPart
            {
                index = index,
                background = slot.Add(new CanvasImage()),
                completedImage = slot.AddChild("Tick").Add(new CanvasImage()),
                label = slot.AddChild("Label").Add(new CanvasText()),
            }
        );
    }

    /// <summary>
    /// Holding 5 wheels against a need of 4 counts up one step, from 3 to 4, and stops there. After
    /// 0.12 seconds the label still reads 3/4; by 0.32 seconds the text has given way to the tick
    /// and the callback has run once.
    /// </summary>
    [Fact]
    public void ACountUpStepsFromTheShownCountToTheRequirementThenReports()
    {
        var part = Slot(SceneObject.Create("Row"), 0);
        part.Initialize(new Dictionary<string, int> { ["wheel"] = 3 }, requirements, ["wheel"]);
        Assert.Equal(("3/4", false), (part.label!.Text, part.completedImage!.Enabled));
        var finished = 0;

        part.Acquire(new Dictionary<string, int> { ["wheel"] = 5 }, requirements, () => finished++);
        Assert.True(part.IsCompleted); // known at once, before the count-up shows it
        app.RunFor(0.12f);
        Assert.Equal(("3/4", false, 0), (part.label.Text, part.completedImage.Enabled, finished));
        app.RunFor(0.2f);

        Assert.Equal(("", true, 1), (part.label.Text, part.completedImage.Enabled, finished));
        Assert.Equal(part.bkgColors[0], part.background!.Color);
    }

    /// <summary>
    /// Wheels are full from the start and their count never changes, so that slot stays silent. The
    /// first Acquire leaves doors at 1 of 2 and the row unfinished; the second takes them to 2.
    /// </summary>
    [Fact]
    public void AnUnchangedCountNeverReportsAndTheRowWaitsForAnotherSlot()
    {
        var row = SceneObject.Create("Row");
        var parts = row.Add(new CarParts { parts = [Slot(row, 0), Slot(row, 1)] });
        var completed = 0;
        parts.Completed.Add(() => completed++);
        parts.Initialize(new Dictionary<string, int> { ["wheel"] = 4, ["door"] = 1 }, requirements, ["door"]);

        parts.Acquire(new Dictionary<string, int> { ["wheel"] = 4, ["door"] = 1 }, requirements);
        app.RunFor(1);
        Assert.False(parts.isFinished);

        parts.Acquire(new Dictionary<string, int> { ["wheel"] = 4, ["door"] = 2 }, requirements);
        app.RunFor(1);
        Assert.True(parts.isFinished);
        // Completed fires once for the row, while requirementsCompleted is 2 because the wheels
        // that were already full count too.
        Assert.Equal((1, 2), (completed, parts.requirementsCompleted));
    }

    [Fact]
    public void ASlotBeyondTheCarsRequirementsHidesAndStaysOut()
    {
        var row = SceneObject.Create("Row");
        var spare = Slot(row, 2);

        spare.Initialize(new Dictionary<string, int>(), requirements, ["wheel"]);
        // The callback throws, so a report from the hidden slot would break the test instead of
        // passing unnoticed.
        spare.Acquire(new Dictionary<string, int>(), requirements, () => throw new InvalidOperationException());
        app.RunFor(0.5f);

        Assert.False(spare.SceneObject.IsActiveSelf);
        Assert.False(spare.isCollecting);
    }

    /// <summary>
    /// At 0.05 seconds two of the three images have set off and the third has not. At 0.65 seconds
    /// the last has landed as well, although one flight takes 0.5, so the starts lie close
    /// together.
    /// </summary>
    [Fact]
    public void ParticlesLeaveOneAfterAnotherAndEachLandingIsReported()
    {
        var canvas = SceneObject.Create("Canvas");
        var images = Enumerable
            .Range(0, 3)
            .Select(i => canvas.AddChild($"Kit{i}").Add(new CanvasImage { Enabled = false }))
            .ToList();
        var movement = canvas.Add(new ParticleMovement { particle = images, duration = 0.5f });
        var landed = 0;

        movement.Animate(Vector2.Zero, new Vector2(0, 400), () => landed++);
        app.RunFor(0.05f);
        Assert.Equal([true, true, false], images.Select(image => image.Enabled));
        app.RunFor(0.6f);

        Assert.Equal(3, landed);
        Assert.All(images, image => Assert.Equal(new Vector2(0, 400), image.RectTransform.AnchoredPosition));
        // A landed image is switched off but keeps the target position.
        Assert.All(images, image => Assert.False(image.Enabled));
    }

    /// <summary>
    /// Two separate events drive the same component: one animation's event hides the controls here
    /// and the other's brings them back. The second must still be heard while the component's own
    /// object is inactive.
    /// </summary>
    [Fact]
    public void ControlsGoAwayDuringACheckpointSceneAndComeBackAfter()
    {
        var controls = SceneObject.Create("Controls");
        var hit = controls.Add(new CanvasImage());
        var handler = controls.Add(new PointerHandler { raycastGraphic = hit });
        var disable = SceneObject.Create("ControlDisable").Add(new ControlDisable { pointerHandler = handler });

        CustomCheckpointAnimation.AnimationStateChanged.Raise(true);
        Assert.Equal((false, false), (hit.RaycastTarget, disable.SceneObject.IsActiveSelf));
        // Enable gives touches back but leaves the object inactive; that waits for the event that
        // ends the scene.
        disable.Enable();
        Assert.Equal((true, false), (hit.RaycastTarget, disable.SceneObject.IsActiveSelf));
        CustomCheckpointVehicleAnimation.AnimationStateChanged.Raise(false);
        Assert.Equal((true, true), (hit.RaycastTarget, disable.SceneObject.IsActiveSelf));
    }
}
