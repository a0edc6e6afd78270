using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Content;

/// <summary>The templates of a follow level: the car to be followed, the ghost element that asks for it, and its finish.</summary>
public static class FinishGhosts
{
    /// <summary>A dark saloon: the car the player tails, moved along its track and touching nothing.</summary>
    public static readonly CarShape Followed = TownCars.Saloon with { Paint = Color.Hex(0x5B3F8C) };

    /// <summary>The followed car, built as the player's car is laid out so that a track of either fits it.</summary>
    public static SceneObject GhostCar()
    {
        var ghost = new SceneObject("Ghost car");
        var model = CarModel.Build(Followed);
        ghost.AddChild(model.Root);
        var wheels = CarModel
            .HubsOf(Followed)
            .Select((hub, i) => ghost.AddChild(CarModel.Wheel(Followed, $"Wheel {i + 1}"), hub).Transform)
            .ToArray();
        ghost.Add(new GhostPlayer { bodyTrans = ghost.Transform, wheelsTrans = wheels });
        return ghost;
    }

    /// <summary>Makes the level a ghost level; its parameters say whether the ghost is followed and when it sets off.</summary>
    public static SceneObject Element()
    {
        var element = new SceneObject("Ghost");
        element.Add(new GhostLevelElement());
        return element;
    }

    /// <summary>The finish of a follow level; the distances come with the level.</summary>
    public static SceneObject FollowFinish()
    {
        var finish = new SceneObject("Follow finish");
        finish.Add(new FollowVehicleFinish());
        return finish;
    }

    /// <summary>A zone across an aisle that sets the ghost going when the car drives into it.</summary>
    public static SceneObject Trigger()
    {
        var trigger = new SceneObject("Ghost trigger");
        trigger.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(6, 2, 1.5f),
            }
        );
        trigger.Add(new GhostTrigger());
        return trigger;
    }

    /// <summary>A zone over a ramp in which the outside camera tilts with the car, so that the slope stays in view.</summary>
    public static SceneObject SlopeCamera()
    {
        var zone = new SceneObject("Slope camera");
        zone.Add(new LevelElement());
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 2,
                Size = new Vector3(6, 4, 12),
            }
        );
        zone.Add(new VehicleCameraModeTrigger());
        return zone;
    }
}
