/*
 * Builds the on-screen half of the route guidance: the minimap's frame and icons, and the large
 * city map. Build calls BuildHud last, because it needs the TrafficGPS and the texture that the
 * minimap's camera draws into. BuildHud makes both views, joins them through one GPSMapUITmp, and
 * leaves the large map switched off; on the way, the two builders store their destination markers
 * in the TrafficGPS. The drawing methods at the end supply the city plan and the icons as vector
 * shapes.
 */
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

public static partial class RouteGuidance
{
    /// <summary>The HUD's depth in the world, in front of the interface camera like the rest of the HUD.</summary>
    static readonly Vector3 HudPlace = ScreenFrame.Place + new Vector3(0, 0, 95);

    /// <summary>
    /// The city picture, the route, the markers and the reading of taps share this one scale, which
    /// is what keeps them in line. 600 pixels for 540 m is about 1.11 pixels a metre, so a place
    /// 270 m from the city's middle falls on the map's edge.
    /// </summary>
    static float MapUnitsPerMetre => Ui.Px(MapPx) / MapSpan;

    const int MapOrder = 200; // added to the draw orders of the map's parts

    /// <summary>The minimap under the clock, and the map it opens; the map is put away until then.</summary>
    static void BuildHud(SceneObject root, TrafficGPS guidance, Texture minimapPicture)
    {
        var hud = root.AddChild("Guidance HUD", HudPlace);
        var minimap = BuildMinimap(hud, guidance, minimapPicture);
        var map = BuildMap(hud, guidance);
        var maps = hud.Add(new GPSMapUITmp { minimap = minimap, map = map });
        minimap.Add(new OpenMapCommand { maps = maps });
        // The button is found by the name BuildMap gives it, so the two strings must stay equal;
        // the ! checks nothing at run time. Both commands share the same maps object.
        map.Child("Close map")!.Add(new OpenMapCommand { maps = maps });
        // The open map covers the whole HUD, whatever order its parts draw in among themselves.
        foreach (var part in map.GetAllInChildren<FlatRenderer>(includeInactive: true))
            part.Order += MapOrder;
        // The map is put away only after its parts have been built and raised. The loop above asks
        // for inactive parts too, since the destination's icon is already switched off by then.
        map.SetActive(false);
        Widgets.OnInterfaceLayer(hud);
    }

    static SceneObject BuildMinimap(SceneObject hud, TrafficGPS guidance, Texture picture)
    {
        var half = MinimapPx / 2;
        // The frame is 236 pixels across, 8 more than the picture on each side. Its left edge
        // therefore lies 24 pixels from the screen's, and its top 24 + 88 + 16 = 128 pixels below
        // the screen's top.
        var minimap = hud.AddChild("Minimap", Ui.At(-Ui.Half.X + 24 + half + 8, Ui.Half.Y - 24 - 88 - 16 - half - 8));
        Widgets.Picture(
            minimap,
            "Frame",
            Art.Panel(MinimapPx + 16, MinimapPx + 16, 20, Ui.Navy),
            Vector3.Zero,
            Widgets.Back
        );
        minimap
            .AddChild("Picture")
            .Add(
                new Sprite
                {
                    Texture = picture,
                    Size = Ui.Px(MinimapPx, MinimapPx),
                    Order = Widgets.Face,
                }
            );
        // The icons hang under this object, a little nearer the camera than the picture, with a
        // clip of the picture's size.
        var markers = minimap.AddChild("Markers", new Vector3(0, 0, -0.5f));
        markers.Add(new SpriteClip { Size = Ui.Px(MinimapPx, MinimapPx) });
        // This comes to 55 pixels, so two of them make the 110 from the picture's middle to its
        // edge.
        var scale = Ui.Px(MinimapPx) / 4; // a place at the view's edge lies half the picture from its middle
        guidance.destinationTargetMinimap = Icon(markers, "Destination", Pin(34), pin: true)
            .Add(
                new GPSMarker
                {
                    minimapMarker = true,
                    applyCameraRotation = true,
                    constantUpdate = true,
                    modifier = scale,
                    minimapMaxDistance = MinimapView * 0.88f,
                }
            );
        // The icon starts hidden; the TrafficGPS keeps its marker, so it can be reached while
        // inactive.
        guidance.destinationTargetMinimap.SceneObject.SetActive(false);
        // The minimap's camera stays over the car and turns with it, so this arrow needs no scale
        // or rotation, unlike the one on the large map.
        Icon(markers, "You", CarArrow(30)).Add(new GPSMarkerPlayer { minimapMarker = true });
        markers.Add(
            new GPSMiniMap
            {
                trafficCarIconTemplate = () =>
                {
                    // The template can be called after BuildHud has set the HUD's layer, so each
                    // new icon sets its own.
                    var icon = new SceneObject("Traffic car") { Layer = Layers.GUI };
                    icon.Add(
                        new Sprite
                        {
                            Drawing = Dot(14),
                            Size = Dot(14).Size,
                            Order = Widgets.Over,
                        }
                    );
                    // Icons start to show from 87 m. The corner of the square view is about 84.9 m
                    // from its middle (60 times the root of 2), so that distance takes in the
                    // corners as well.
                    icon.Add(
                        new GPSMarker
                        {
                            minimapMarker = true,
                            applyCameraRotation = true,
                            constantUpdate = true,
                            modifier = scale,
                            startShowFromDistance = MinimapView * 1.45f,
                            minimapMaxDistance = MinimapView * 2,
                        }
                    );
                    return icon;
                },
            }
        );
        // The touch area covers the frame as well as the picture.
        minimap.Add(new PickBox { Size = new Vector3(Ui.Px(MinimapPx + 16), Ui.Px(MinimapPx + 16), 0) });
        minimap.Add(new ObserverCollider());
        minimap.Add(new UI.Button { sceneObjectAnimation = minimap.Add(Widgets.Press()) });
        minimap.Add(new ButtonSound { sound = Sound.Button });
        return minimap;
    }

    /// <summary>The whole city, north up, with the route, the car and the destination; a tap on it sets the destination.</summary>
    static SceneObject BuildMap(SceneObject hud, TrafficGPS guidance)
    {
        // Smaller Z is nearer the camera, so the map lies in front of the minimap.
        var map = hud.AddChild("Map", new Vector3(0, 0, -3));
        // The panel reaches from 320 pixels below the middle to 376 above it. That leaves 20 under
        // the map and 76 over it for the row with the title and the button.
        Widgets.Picture(map, "Back", Art.Panel(MapPx + 32, MapPx + 96, 24, Ui.Navy), Ui.At(0, 28), Widgets.Back);
        Widgets.Text(
            map,
            "Title",
            "Tap where you want to go",
            26,
            Ui.At(-MapPx / 2, MapPx / 2 + 40),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        // Half the button's width is taken off, so its right edge is flush with the map's.
        Widgets.Button(map, "Close map", "Close", 132, 52, Ui.At(MapPx / 2 - 66, MapPx / 2 + 40));
        var plan = map.AddChild("City map", Ui.At(0, 0));
        plan.Add(
            new Sprite
            {
                Drawing = CityMap(),
                Size = Ui.Px(MapPx, MapPx),
                Order = Widgets.Face,
            }
        );
        // The touch area is just the city picture, so the title row does not count as a place to
        // go.
        plan.Add(new PickBox { Size = new Vector3(Ui.Px(MapPx), Ui.Px(MapPx), 0) });
        plan.Add(new ObserverCollider());
        plan.Add(new GPSMapGetTarget { multipler = MapUnitsPerMetre });
        // The route is a mesh drawn by its material's queue, which the loop in BuildHud does not
        // raise. MapOrder is therefore added here, and the extra 1 puts the route just over the
        // city picture.
        var route = new Material("Map route")
        {
            Shader = Shaders.Unlit,
            Color = Palette.Waypoint,
            Blend = Blend.Fade,
            IsTwoSided = true,
            Queue = Material.TransparentQueue + MapOrder + Widgets.Face + 1,
        };
        // With hands back the object, so both components land on the same one; Add would hand back
        // the component.
        plan.AddChild("Route", new Vector3(0, 0, -0.1f))
            .With(new MeshRenderer { SharedMaterial = route, CastsShadows = false })
            .With(
                new GPSPath
                {
                    isMap = true,
                    modifier = MapUnitsPerMetre,
                    pathMaterial = route,
                }
            );
        var markers = plan.AddChild("Map markers", new Vector3(0, 0, -0.2f));
        guidance.destinationTargetMap = Icon(markers, "Destination", Pin(34), pin: true)
            .Add(new GPSMarker { modifier = MapUnitsPerMetre });
        guidance.destinationTargetMap.SceneObject.SetActive(false);
        // This map stays north up while the car moves and turns, so the arrow needs both the scale
        // and the rotation.
        Icon(markers, "You", CarArrow(26))
            .Add(
                new GPSMarkerPlayer
                {
                    modifier = MapUnitsPerMetre,
                    applyRotation = true,
                    constantUpdate = true,
                }
            );
        return map;
    }

    /// <summary>
    /// A pin is held by the middle of its bottom edge, where Pin draws its point, so the point
    /// marks the place. Other icons are held by their centre.
    /// </summary>
    static SceneObject Icon(SceneObject parent, string name, Drawing drawing, bool pin = false)
    {
        var icon = parent.AddChild(name);
        icon.Add(
            new Sprite
            {
                Drawing = drawing,
                Size = drawing.Size,
                Order = Widgets.Over,
                Pivot = pin ? new Vector2(0.5f, 0) : new Vector2(0.5f),
            }
        );
        return icon;
    }

    /// <summary>The city from above, north up, its middle at the picture's middle.</summary>
    static Drawing CityMap() =>
        new(
            "city map",
            Ui.Px(MapPx, MapPx),
            pen =>
            {
                var scale = MapUnitsPerMetre;
                var middle = Ui.Px(MapPx, MapPx) / 2;
                // World X runs to the right and world Z up, and height is dropped. The picture's
                // origin is its corner, so the middle is added: the city's origin lands at 300,
                // 300 in pixels.
                Vector2 At(Vector3 world) => new Vector2(world.X, world.Z) * scale + middle;
                pen.RoundedRect(new Rect(Vector2.Zero, Ui.Px(MapPx, MapPx)), Ui.Px(12), PlanGround);
                // Paint order decides what covers what: ground, blocks, car parks, then streets,
                // which hide the ends of whatever runs under them. PlanMesh gets the same layering
                // from small steps in height.
                var block = (BlockPitch - StreetDrawnWidth) * scale;
                foreach (var centre in Blocks())
                    pen.RoundedRect(Rect.Around(centre * scale + middle, new Vector2(block)), Ui.Px(4), PlanBlock);
                foreach (var lot in CityLot.All)
                {
                    var (gate, back, width) = LotStrip(lot);
                    pen.Line(At(gate), At(back), width * scale, PlanLot, roundEnds: false);
                }
                foreach (var street in City.Streets)
                {
                    var line = City.Centreline(street);
                    var points = new Vector2[line.Count];
                    for (var i = 0; i < line.Count; i++)
                        points[i] = At(line[i]);
                    pen.Outline(points, StreetDrawnWidth * scale, PlanStreet, closed: false);
                }
            }
        );

    /// <summary>The destination: a green pin with a white dot, its point at the place.</summary>
    static Drawing Pin(float width) =>
        new(
            $"guidance pin {width}",
            Ui.Px(width, width),
            pen =>
            {
                // Every measure is a share of the width, so the pin keeps its shape at any size.
                // The navy shape goes first and the smaller green one over it, which leaves an
                // edge of 0.06 of the width round the head, about 2 pixels at 34.
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2, unit * 0.62f);
                pen.Polygon(
                    [
                        new Vector2(unit * 0.26f, unit * 0.5f),
                        new Vector2(unit / 2, 0),
                        new Vector2(unit * 0.74f, unit * 0.5f),
                    ],
                    Ui.Navy
                );
                pen.Circle(centre, unit * 0.36f, Ui.Navy);
                pen.Polygon(
                    [
                        new Vector2(unit * 0.31f, unit * 0.52f),
                        new Vector2(unit / 2, unit * 0.08f),
                        new Vector2(unit * 0.69f, unit * 0.52f),
                    ],
                    Palette.Target
                );
                pen.Circle(centre, unit * 0.3f, Palette.Target);
                pen.Circle(centre, unit * 0.11f, Ui.White);
            }
        );

    /// <summary>The player's car: a white arrow with a navy edge, pointing up the way it goes.</summary>
    static Drawing CarArrow(float width) =>
        new(
            $"guidance car {width}",
            Ui.Px(width, width),
            pen =>
            {
                // The nose is at the top and the tail is notched. The inner outline lies within
                // the outer one, so the navy shows all round as the edge.
                var unit = Ui.Px(width);
                Vector2[] outer =
                [
                    new(unit / 2, unit),
                    new(unit * 0.95f, 0),
                    new(unit / 2, unit * 0.22f),
                    new(unit * 0.05f, 0),
                ];
                Vector2[] inner =
                [
                    new(unit / 2, unit * 0.86f),
                    new(unit * 0.8f, unit * 0.1f),
                    new(unit / 2, unit * 0.32f),
                    new(unit * 0.2f, unit * 0.1f),
                ];
                pen.Polygon(outer, Ui.Navy, cornerRadius: unit * 0.05f);
                pen.Polygon(inner, Ui.White, cornerRadius: unit * 0.04f);
            }
        );

    static Drawing Dot(float width) =>
        new(
            $"guidance dot {width}",
            Ui.Px(width, width),
            pen =>
            {
                // At 14 pixels the white disc has a radius of about 6.7 and the coloured one 4.8,
                // which leaves a rim of about 2.
                var unit = Ui.Px(width);
                pen.Circle(new Vector2(unit / 2), unit * 0.48f, Ui.White);
                pen.Circle(new Vector2(unit / 2), unit * 0.34f, TrafficDot);
            }
        );
}
