/*
 * Builds a shader program from two embedded sources and sets its uniforms by name. The constructor
 * puts the same header of switches before both sources, then compiles them or throws. Each Set
 * goes through Locate, which asks the driver for a name once and remembers the answer. Uniforms go
 * to the program in use, so Use has to come before Set.
 */
using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their switches on.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> locations = [];
    readonly uint id;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // The version directive must precede everything else in GLSL, so the sources cannot carry
        // their own. A switch "A" becomes the line "#define A".
        var header = "#version 330\n" + string.Concat(switches.Select(each => $"#define {each}\n"));
        using var vertex = (header + Read($"{name}.vert")).ToUtf8Buffer();
        using var fragment = (header + Read($"{name}.frag")).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Raylib can return its default program when a shader fails, so that id counts as a
        // failure just as 0 does.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver cannot compile the {name} shader:\n{header}");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, int x, int y)
    {
        var value = stackalloc int[] { x, y };
        Rlgl.SetUniform(Locate(name), value, (int)ShaderUniformDataType.IVec2, 1);
    }

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>
    /// Goes through the span overload as an array of one.
    /// </summary>
    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Locate(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    // Raylib takes matrices that multiply columns; ours multiply rows.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    int Locate(string name)
    {
        // A name that the program lacks is remembered too, as location -1, which OpenGL ignores
        // when a uniform is set.
        if (locations.TryGetValue(name, out var location))
            return location;
        using var text = name.ToUtf8Buffer();
        return locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }

    static string Read(string file)
    {
        // The file name must match the resource's name exactly; otherwise the stream is null and
        // the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
