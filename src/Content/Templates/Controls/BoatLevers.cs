namespace VaredadOrad.Content;

/// <summary>
/// The boat's on-screen levers: an upright throttle whose upper half drives ahead and lower half astern, and a helm
/// lever across; each stays where the finger leaves it, beside bars that fill with what it gives.
/// </summary>
/// <remarks>Laid out for the sprite camera about its centre, like the car's controls; the left hand's mirror the right's.</remarks>
public static class BoatLevers
{
    const float Travel = 20; // units from a lever's rest to either end
    static readonly Vector2 ThrottleAt = new(96, -28);
    static readonly Vector2 HelmAt = new(-78, -46);
    static readonly Color Navy = Color.Hex(0x14213D);
    static readonly Color NavyLight = Color.Hex(0x24375E);
    static readonly Color Amber = Color.Hex(0xFFB703);
    static readonly Color Face = Color.Hex(0xF4F6FA);
    static readonly Color Astern = Color.Hex(0xE5484D);
    static readonly Color Ahead = Color.Hex(0x35D07F);

    /// <summary>Both levers, for the hand given (1 right, -1 left).</summary>
    public static void WithLevers(SceneObject layout, float side)
    {
        Throttle(layout, side);
        Helm(layout, side);
    }

    /// <summary>The throttle alone, for the layouts that steer otherwise.</summary>
    public static void Throttle(SceneObject layout, float side)
    {
        var at = ThrottleAt with { X = ThrottleAt.X * side };
        var lever = Lever(layout, "Boat Throttle", at, upright: true);
        lever.Add(
            new AnalogBarController
            {
                type = AnalogBarController.AnalogBarControllerType.vertical,
                leverTrans = lever.Transform.Child("Knob"),
                leverTrans_MAX = lever.Transform.Child("Top"),
                barRedParent = lever.Transform.Child("Astern"),
                barGreenParent = lever.Transform.Child("Ahead"),
            }
        );
    }

    static void Helm(SceneObject layout, float side)
    {
        var at = HelmAt with { X = HelmAt.X * side };
        var lever = Lever(layout, "Boat Helm", at, upright: false);
        lever.Add(
            new AnalogBarController
            {
                type = AnalogBarController.AnalogBarControllerType.horizontal,
                leverTrans = lever.Transform.Child("Knob"),
                leverTrans_MAX = lever.Transform.Child("Top"),
                barRedParent = lever.Transform.Child("Astern"),
                barGreenParent = lever.Transform.Child("Ahead"),
            }
        );
    }

    /// <summary>A touch target the length of the travel, its slot, the two bars that grow from the middle, the knob and its end marker.</summary>
    static SceneObject Lever(SceneObject layout, string name, Vector2 at, bool upright)
    {
        var (along, across) = (2 * Travel + 12, 16f);
        var size = upright ? new Vector2(across, along) : new Vector2(along, across);
        var lever = layout.AddChild(name, new Vector3(at, 0));
        lever.AddChild("Slot").Add(new Sprite { Drawing = Slot(size), Size = size });
        lever.Add(new PickBox { Size = new Vector3(size + new Vector2(8, 8), 0) });
        lever.Add(new ObserverCollider { cancelOnExitCollider = false, multiColliderTouch = true });

        // Each bar's object sits at the middle and is scaled along the lever; its picture reaches out from it.
        var direction = upright ? Vector3.UnitY : Vector3.UnitX;
        foreach (
            var (bar, sign, paint) in (ReadOnlySpan<(string, float, Color)>)
                [("Astern", -1, Astern), ("Ahead", 1, Ahead)]
        )
        {
            var holder = lever.AddChild(bar, new Vector3(0, 0, -0.1f));
            var barSize = upright ? new Vector2(5, Travel) : new Vector2(Travel, 5);
            holder
                .AddChild("Fill", direction * (sign * Travel / 2))
                .Add(new Sprite { Drawing = Bar(barSize, paint), Size = barSize });
        }
        lever.AddChild("Top", direction * Travel);
        var knob = lever.AddChild("Knob", new Vector3(0, 0, -0.3f));
        knob.Add(new Sprite { Drawing = Knob(), Size = new Vector2(14, 14) });
        return lever;
    }

    static Drawing Slot(Vector2 size) =>
        new(
            "Lever Slot",
            size,
            pen =>
                pen.RoundedRect(new Rect(0.5f, 0.5f, size.X - 1, size.Y - 1), 7, Navy)
                    .RoundedRect(
                        size.X > size.Y
                            ? new Rect(6, size.Y / 2 - 1, size.X - 12, 2)
                            : new Rect(size.X / 2 - 1, 6, 2, size.Y - 12),
                        1,
                        NavyLight
                    )
        );

    static Drawing Bar(Vector2 size, Color paint) =>
        new("Lever Bar", size, pen => pen.RoundedRect(new Rect(0, 0, size.X, size.Y), 1.5f, paint.WithAlpha(0.85f)));

    static Drawing Knob() =>
        new(
            "Lever Knob",
            new Vector2(14, 14),
            pen => pen.Circle(new Vector2(7, 7), 6.5f, Amber).Circle(new Vector2(7, 7.6f), 3, Face)
        );
}
