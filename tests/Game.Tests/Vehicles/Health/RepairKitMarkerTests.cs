/*
 * Checks when a repair kit gets a marker on the HUD, when the arrow points at it instead, and when
 * the first arrow stops the level to explain kits. Build sets up the camera, marker, arrow and
 * popup window, LevelFixture.Playing starts a level around them, and Kit places a kit at a given
 * spot. The popup remembers across runs, through a preference, that it has been shown.
 */
using VaredadOrad.Portrait.UI;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class RepairKitMarkerTests
{
    sealed record Hud(ItemIndicator Marker, RepairKitPointer Pointer);

    static SceneObjectAnimation Pop(SceneObject on) =>
        on.Add(new SceneObjectAnimation { animationTime = 0.1f, animationData = [] });

    /// <summary>A camera behind the car looking ahead, the HUD's marker of kits, the arrow over a kit, and a popup window.</summary>
    static Hud Build()
    {
        var camera = SceneObject.Create("Camera");
        camera.Transform.Position = new Vector3(0, 3, -8);
        camera.Add(new Camera { Far = 500 });
        var markers = new SceneObject("Markers");
        var marker = markers.AddChild("Kit marker").Add(new ItemIndicator { id = "RepairKit" });
        markers.Add(new ScreenIndicator());
        // The marker is a child of the object holding the ScreenIndicator, and both are spawned in
        // one go, so the marker is already there when the indicator starts.
        markers.Spawn();
        var pointer = SceneObject.Create("Kit pointer");
        var kitPointer = pointer.Add(
            new RepairKitPointer
            {
                guiArrow = pointer.Add(new TranslatePosition()),
                anim = Pop(pointer.AddChild("Arrow")),
                animIcon = Pop(pointer.AddChild("Bob")),
            }
        );
        var ui = SceneObject.Create("Interface");
        ui.Add(new DragObserver { Cam = ui.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var popup = new SceneObject(RepairKitPointer.PopupName);
        popup.Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        popup.Spawn();
        return new(marker, kitPointer);
    }

    static void Kit(Vector3 at)
    {
        var kit = new SceneObject("Repair kit");
        kit.Transform.Position = at;
        kit.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh("Kit")));
        kit.Add(new RepairKitVisibility());
        kit.Spawn();
    }

    [Theory]
    [InlineData(30, true, false)] // in view but far: marked
    [InlineData(10, false, true)] // in view and close: the arrow points it out instead
    [InlineData(-30, true, false)] // out of view and near enough to fetch: marked
    [InlineData(-60, false, false)] // out of view and far: nothing
    public void A_kit_is_marked_while_worth_fetching_and_pointed_at_when_close_by(float z, bool marked, bool arrow)
    {
        using var app = new TestApp();
        var hud = Build();
        LevelFixture.Playing(app);
        ScreenIndicator.Instance!.Activate();
        Kit(new Vector3(0, 0.5f, z));

        app.Run(24);

        Assert.Equal((marked, arrow), (hud.Marker.IsEnabled, hud.Pointer.enableArrow));
    }

    /// <summary>
    /// A missing value or 5 leads to the explanation and 3 does not; after explaining, the code
    /// stores 3 itself.
    /// </summary>
    [Theory]
    [InlineData(null, true)] // never shown a kit
    [InlineData(5, true)]
    [InlineData(3, false)] // told before
    public void The_first_arrow_to_a_player_due_for_it_stops_the_level_once_to_explain_kits(int? stored, bool explains)
    {
        using var app = new TestApp();
        var hud = Build();
        var manager = LevelFixture.Playing(app);
        if (stored is { } value)
            Preferences.SetInt(RepairKitPointer.PopupKey, value);
        app.RunFor(3.5f);

        hud.Pointer.EnableArrow = true;
        app.Run();
        Assert.Equal(explains, manager.IsPaused);
        if (!explains)
            return;
        Assert.Equal(3, Preferences.GetInt(RepairKitPointer.PopupKey));
        // The explanation pauses the level, and closing its window is what lets it run on.
        MenuManager.Instance.CloseMenu(RepairKitPointer.PopupName, false);
        app.Run();
        Assert.False(manager.IsPaused);

        // Switched off and on again to make the arrow appear anew; the stored 3 must now keep the
        // level running.
        hud.Pointer.EnableArrow = false;
        hud.Pointer.EnableArrow = true;
        app.Run();
        Assert.False(manager.IsPaused);
    }
}
