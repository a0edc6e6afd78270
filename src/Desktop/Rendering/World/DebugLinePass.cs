using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>Draws the development tools' lines over a camera's picture, ignoring depth, in raylib's own line batch.</summary>
static class DebugLinePass
{
    public static void Draw(in View view)
    {
        var lines = DebugLines.Current;
        if (lines.Count == 0 || !DebugLines.Shown)
            return;
        Rlgl.DrawRenderBatchActive();
        // Raylib keeps its matrices for column vectors, so ours go across transposed.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.WorldToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.Begin(DrawMode.Lines);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var bytes = Vector4.Round(line.Color.Channels * 255);
            // The batch is blended as premultiplied, as the rest of the picture is.
            var alpha = bytes.W / 255;
            Rlgl.Color4ub((byte)(bytes.X * alpha), (byte)(bytes.Y * alpha), (byte)(bytes.Z * alpha), (byte)bytes.W);
            Rlgl.Vertex3f(line.From.X, line.From.Y, line.From.Z);
            Rlgl.Vertex3f(line.To.X, line.To.Y, line.To.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }
}
