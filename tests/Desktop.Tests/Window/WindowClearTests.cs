using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>
/// The window is left uncleared where a view lays its whole picture over it, but never so that a camera drawing after
/// that view without a clear of its own meets the depths of the frame before.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowClearTests
{
    const int Overlay = 5; // the layer that only the second camera draws

    [WindowFact]
    public void ACameraThatDoesNotClearMeetsNoDepthsOfTheFrameBefore()
    {
        using var app = new TestApp();
        using (var window = TestWindow.Open())
        {
            SceneObject.Create("View").Add(new Camera { Mask = LayerMask.AllBut(Overlay), Background = Color.Black });
            var over = SceneObject.Create("Over");
            over.Add(
                new Camera
                {
                    Mask = LayerMask.Of(Overlay),
                    Clear = CameraClear.Nothing,
                    Depth = 1,
                }
            );
            var mesh = new MeshBuilder().Paint(Color.Hex(0xE02020)).Box(Vector3.Zero, new Vector3(4, 4, 0.1f)).ToMesh();
            var wall = SceneObject.Create("Wall");
            wall.Layer = Overlay;
            wall.Add(new MeshRenderer(mesh) { CastsShadows = false });

            // Near in the first frame, then farther off, and larger, so that it covers the same middle of the window.
            wall.Transform.Position = new Vector3(0, 0, 2);
            app.Run();
            window.Capture();
            wall.Transform.Position = new Vector3(0, 0, 10);
            wall.Transform.LocalScale = new Vector3(5, 5, 1);
            app.Run();

            var picture = window.Capture();
            var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
            Assert.True(
                middle.R > 0.3f && middle.R > 3 * middle.B,
                $"The far wall was not drawn: the middle is {middle}."
            );
        }
    }
}
