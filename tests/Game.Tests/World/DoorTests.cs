/*
 * Checks when a sliding door opens, stays open and closes as cars enter and leave its zone. Door
 * builds the zone and panel at the origin, and Car makes a kinematic body that stays where it is
 * put, starting at z -20 outside the zone. Tests run a frame first and then move a car onto the
 * door, so the door sees an arrival, and they use simulated seconds to step through its states.
 */
namespace VaredadOrad.Tests;

public sealed class DoorTests
{
    /// <summary>A door whose panel rises 2 m at 2 m a second, with a zone across the way.</summary>
    static SlideDoorAnimator Door()
    {
        var door = SceneObject.Create("Door");
        door.Add(new BoxCollider { IsZone = true, Size = new(4, 3, 2) });
        var panel = door.AddChild("Panel");
        return door.Add(new SlideDoorAnimator { leftDoor = panel.Transform, openDistance = new Vector3(0, 2, 0) });
    }

    static SceneObject Car(int layer = Layers.Vehicle)
    {
        var car = SceneObject.Create("Car");
        car.Transform.Position = new Vector3(0, 0, -20);
        car.Layer = layer;
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 1) });
        return car;
    }

    [Fact]
    public void A_door_stays_open_while_a_car_stands_in_it_and_closes_a_while_after_it_has_gone()
    {
        using var app = new TestApp();
        var door = Door();
        // Traffic opens the door as well as the player's vehicle layer does.
        var car = Car(Layers.Traffic);
        app.Run();

        car.Transform.Position = door.Transform.Position;
        // The panel needs one second for its 2 m; the rest is margin.
        app.RunFor(1.5f);
        Assert.Equal(StripAnimState.isOpen, door.animState);
        Assert.True(door.leftDoor.LocalPosition.Y >= 2);
        // Far longer than the closing delay, so a timer that ran while the zone was occupied would
        // show here.
        app.RunFor(5);
        Assert.Equal(StripAnimState.isOpen, door.animState);

        car.Transform.Position = new Vector3(0, 0, -20);
        // These two runs bracket the delay: still open 0.8 s after the car has gone, already
        // closing at 1.4 s.
        app.RunFor(0.8f);
        Assert.Equal(StripAnimState.isOpen, door.animState);
        app.RunFor(0.6f);
        Assert.Equal(StripAnimState.isClosing, door.animState);
        app.RunFor(2);
        Assert.Equal((StripAnimState.isClosed, 0f), (door.animState, door.leftDoor.LocalPosition.Y));
    }

    [Fact]
    public void A_locked_door_ignores_a_car_that_arrives_and_a_ghost_opens_an_unlocked_one()
    {
        using var app = new TestApp();
        var door = Door();
        var car = Car();
        var ghost = Car(Layers.Ghost);
        app.Run();
        door.doorsLocked = true;

        car.Transform.Position = door.Transform.Position;
        app.RunFor(1);
        Assert.Equal((StripAnimState.isClosed, 0f), (door.animState, door.leftDoor.LocalPosition.Y));

        // Unlocking comes before the swap, so the ghost's arrival is the first one the door may
        // answer.
        door.doorsLocked = false;
        car.Transform.Position = new Vector3(0, 0, -20);
        ghost.Transform.Position = door.Transform.Position;
        app.RunFor(1.5f);
        Assert.Equal(StripAnimState.isOpen, door.animState);
    }
}
