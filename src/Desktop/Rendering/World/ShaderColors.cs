namespace VaredadOrad.Desktop;

/// <summary>Colours as the shaders take them.</summary>
static class ShaderColors
{
    extension(Color color)
    {
        public Vector4 Channels => new(color.R, color.G, color.B, color.A);

        /// <summary>As an amount of light, by the same curve that the shaders use.</summary>
        public Vector3 Linear => (color.Channels * color.Channels).AsVector3();
    }
}
