namespace VaredadOrad.Content;

/// <summary>A banner hung over the car park's aisle ahead of the start, shown only in the level of the parcel deliveries.</summary>
public static class GoalsBanner
{
    public static SceneObject Deliveries()
    {
        // Over the aisle ahead of the start, high enough for any car to pass under; it faces the start, and stands
        // east of the first counter so that the courier's view over the car's shoulder passes clear of it.
        var root = new SceneObject("Deliveries banner");
        root.Transform.LocalPosition = new Vector3(-2, 0, -2.5f);
        root.Transform.LocalRotation = Quaternion.FromEuler(0, 90, 0);
        var board = new MeshBuilder();
        board
            .Paint(Palette.Iron)
            .Cylinder(
                new Vector3(0, 3.6f, 0.05f) + Vector3.Left * 3.4f,
                new Vector3(0, 3.6f, 0.05f) + Vector3.Right * 3.4f,
                0.04f
            );
        board.Paint(Color.Hex(0x2F6FC4)).Box(new Vector3(0, 3.95f, 0.1f), new Vector3(5.2f, 0.8f, 0.06f));
        root.AddChild("Board").Add(new MeshRenderer(board.ToMesh("Deliveries banner")));
        root.AddChild("Words", new Vector3(0, 3.95f, 0.05f))
            .Add(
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
        return root;
    }
}
