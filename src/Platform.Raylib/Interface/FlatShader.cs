using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Interface;

/// <summary>
/// Fills interface shapes with their vertex colour alone. Raylib's own shader samples its white texture
/// for every pixel of a plain shape; on a software rasteriser that lookup is a good part of the fill.
/// Falls back to raylib's shader (the same picture, a little slower) if it does not compile.
/// </summary>
internal sealed unsafe class FlatShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main() {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private readonly bool _owned;

    public FlatShader()
    {
        Shader = LoadShaderFromMemory(Vertex, Fragment);
        _owned = IsShaderValid(Shader);
        if (_owned) return;
        Debug.LogWarning("The flat interface shader did not compile; shapes draw with raylib's plain shader");
        Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
    }

    public Shader Shader { get; }

    public void Dispose()
    {
        if (_owned) UnloadShader(Shader);
    }
}
