/*
 * Builds one GPU program from embedded source text and sets its uniforms by name. The constructor
 * compiles it and throws on failure. Each setter then finds its slot through Locate and writes to
 * the program in use, so Use comes first.
 */
using Raylib_cs;

namespace HoldTight.Desktop.Graphics;

/// <summary>A vertex and a fragment shader, embedded as NAME.vert and NAME.frag, with what they share in NAME.glsl.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint id;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Switches that the sources test with #ifdef.</param>
    public ShaderProgram(string name, params string[] defines)
    {
        // GLSL wants #version ahead of everything else, and the defines must precede the shared
        // source for its #ifdef tests to see them.
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + Source($"{name}.glsl");
        id = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag")).Id;
        // Raylib hands back its default shader when compiling fails, so that id counts as failure
        // too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new LaunchException($"The graphics driver cannot compile the {name} shader.");
    }

    public void Use() => Gl.UseProgram(id);

    public void SetTextureUnit(string name, int unit) => Gl.Uniform1i(Locate(name), unit);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Vector3 value, float fourth = 0) => Set(name, new Vector4(value, fourth));

    public void Set(string name, Engine.Color value) => Set(name, value.ToVector4());

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? Stream.Null);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        // A name the shader lacks gives -1, which is cached as well; OpenGL ignores writes to it.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(new Shader { Id = id }, name);
        return location;
    }
}
