/*
 * Compiles a vertex and fragment source pair in the constructor and resolves the uniform locations
 * there, so callers later write vectors through Set by location alone. If compilation fails, the
 * object stays usable: it carries raylib's default shader and its locations remain -1, which turns
 * Set into a no-op. Dispose releases only a shader compiled here.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>A compiled shader with its uniform locations looked up once, so a frame never passes a name to the driver.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public ShaderProgram(string name, string vertex, string fragment)
    {
        Shader = LoadShaderFromMemory(vertex, fragment);
        Valid = IsShaderValid(Shader);
        if (!Valid)
        {
            Debug.LogError($"The {name} shader did not compile; drawing with raylib's plain shader instead");
            Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
            return;
        }
        LightDir = GetShaderLocation(Shader, "lightDir");
        LightColor = GetShaderLocation(Shader, "lightColor");
        Ambient = GetShaderLocation(Shader, "ambient");
        ViewPos = GetShaderLocation(Shader, "viewPos");
        FogColor = GetShaderLocation(Shader, "fogColor");
        FogRange = GetShaderLocation(Shader, "fogRange");
        UvTransform = GetShaderLocation(Shader, "uvTransform");
    }

    public Shader Shader { get; }
    public bool Valid { get; }
    /// <summary>
    /// Stays -1 after a failed compile; GetShaderLocation also gives -1 for a uniform the program
    /// lacks, such as lightDir with the unlit sources.
    /// </summary>
    public int LightDir { get; } = -1;
    public int LightColor { get; } = -1;
    public int Ambient { get; } = -1;
    public int ViewPos { get; } = -1;
    public int FogColor { get; } = -1;
    public int FogRange { get; } = -1;
    public int UvTransform { get; } = -1;

    public void Set(int location, Vector3 value)
    {
        if (location >= 0) SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }

    public void Set(int location, Vector4 value)
    {
        if (location >= 0) SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
    }

    public void Dispose()
    {
        // The fallback's id and location table belong to raylib, which still needs them, so they
        // must not be unloaded here.
        if (Valid) UnloadShader(Shader);
    }
}
