namespace Vantorra.Desktop.Gpu;

/// <summary>A pair of embedded shaders, compiled with some switches defined. Its uniforms are arrays of four-vectors.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Raylib_cs.Shader shader;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        using var _ = DriverTime.Measure();
        var header = $"#version 330\n{string.Concat(switches.Select(word => $"#define {word}\n"))}{Read("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(header + Read($"{name}.vert"), header + Read($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new MachineException($"the graphics driver cannot compile the \"{name}\" shader; OpenGL 3.3 is needed.");
    }

    /// <summary>Sets a uniform of the program in use from a struct, or a run of structs, made of four-vectors.</summary>
    public static void Set<T>(int location, params ReadOnlySpan<T> values) where T : unmanaged
    {
        var vectors = values.Length * sizeof(T) / sizeof(Vector4);
        fixed (T* data = values)
            Rlgl.SetUniform(location, data, (int)Raylib_cs.ShaderUniformDataType.Vec4, vectors);
    }

    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    public void BindSampler(string uniform, int slot) =>
        Raylib.SetShaderValue(shader, Locate(uniform), slot, Raylib_cs.ShaderUniformDataType.Int);

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
