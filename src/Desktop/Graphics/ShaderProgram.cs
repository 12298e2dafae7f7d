/*
 * Builds a shader program from text embedded in the assembly, expanding includes on the way, and
 * sets its uniforms by name. Call Use before any Set, since uniforms go to the program that is in
 * use. The typed Set overloads all end in the private one, which looks up each name's location
 * once and remembers it.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Kestrova.Desktop;

/// <summary>A pair of shaders from the Shaders folder, with its uniforms by name.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader m_Shader;
    private readonly Dictionary<string, int> m_Locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile)
    {
        // GLSL wants the version first, so it is put before the expanded text and the files
        // themselves carry none.
        const string Version = "#version 330\n";
        m_Shader = Raylib.LoadShaderFromMemory(Version + Read(vertexFile), Version + Read(fragmentFile));
        // Raylib falls back to its default shader when compiling or linking fails, so that id
        // counts as failure too.
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver rejects the shaders {vertexFile} and {fragmentFile}.");
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    public void Use() => Rlgl.EnableShader(m_Shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Sets an array of four vec4, which spares the question of who transposes.</summary>
    public void Set(string name, Matrix4x4 value) => Set(name, &value, ShaderUniformDataType.Vec4, count: 4);

    public void Set(string name, Texture texture, int slot = 0)
    {
        texture.Bind(slot);
        // The sampler uniform holds the slot number, not the texture's id.
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(m_Shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded in turn, so they must not include one another in a circle.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        // A name the shader lacks gets location -1, which is remembered as well and which OpenGL
        // ignores.
        if (!m_Locations.TryGetValue(name, out var location))
            m_Locations[name] = location = Raylib.GetShaderLocation(m_Shader, name);
        Rlgl.SetUniform(location, value, (int)type, count);
    }
}
