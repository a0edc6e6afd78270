namespace VaredadOrad.Content;

/// <summary>A banner hung over the car park's aisle ahead of the start, shown only in the level of the parcel deliveries.</summary>
public static class GoalsBanner
{
    const float BoardWidth = 5.2f; // metres

    public static SceneObject Deliveries()
    {
        // Over the aisle ahead of the start, high enough for any car to pass under; it faces the start, and stands
        // east of the first counter so that the courier's view over the car's shoulder passes clear of it.
        var root = new SceneObject("Deliveries banner");
        root.Transform.LocalPosition = new Vector3(-2, 0, -2.5f);
        root.Transform.LocalRotation = Quaternion.FromEuler(0, 90, 0);
        var pole = new MeshBuilder()
            .Paint(Palette.Iron)
            .Cylinder(
                new Vector3(0, 3.6f, 0.05f) + Vector3.Left * 3.4f,
                new Vector3(0, 3.6f, 0.05f) + Vector3.Right * 3.4f,
                0.04f
            );
        root.AddChild("Pole").Add(new MeshRenderer(pole.ToMesh("Banner pole")) { IsStatic = true });
        // A metre of board, stretched to the banner's width.
        var board = root.AddChild("Board", new Vector3(0, 3.95f, 0.1f));
        board.Transform.LocalScale = new Vector3(BoardWidth, 1, 1);
        board.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Paint(Color.Hex(0x2F6FC4))
                    .Box(Vector3.Zero, new Vector3(1, 0.8f, 0.06f))
                    .ToMesh("Banner board")
            )
            {
                IsStatic = true,
            }
        );
        // The words keep their shape on the stretched board.
        var words = board.AddChild("Words", new Vector3(0, 0, -0.05f));
        words.Add(new IgnorParentScale());
        words.Add(
            new TextLabel
            {
                Text = "PARCEL DELIVERIES",
                Size = 0.46f,
                Font = Font.ExtraBold,
                TextColor = Color.White,
                Anchor = TextAnchor.MiddleCenter,
            }
        );
        root.Add(new EnableOnLevel { level = "level07" });
        // The pole and the board become one mesh once the level has loaded.
        root.Add(new StaticBatchingAfterLevelLoaded());
        return root;
    }
}
