namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// The two shaders everything is drawn with: lit surfaces, and unlit blended effects; both fog with
/// distance. Untextured surfaces (nearly all of them) skip the texture lookup. Light is worked out per vertex and
/// handed to the pixels already multiplied into the colour (the toy world is flat-faced low-poly, where that looks
/// the same as per pixel, and a software rasteriser spends its time on pixels); fog per pixel, since the ground is a
/// few big triangles.
/// </summary>
internal static class Shaders
{
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragOffset;
        void main() {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float direct = max(dot(n, -lightDir), 0.0);
            // Sky above, ground bounce below: the shaded sides of a toy stay readable.
            vec3 light = ambient * (0.82 + 0.18 * n.y) + lightColor * direct;
            vec4 base = colDiffuse * vertexColor;
            // Lit colour handed on whole: every value passed to the pixels costs each pixel its interpolation.
            fragColor = vec4(base.rgb * light, base.a);
            fragOffset = world - viewPos;
            fragTexCoord = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragOffset;
        uniform sampler2D texture0;
        uniform vec3 fogColor;
        uniform vec3 fogRange;
        out vec4 finalColor;
        void main() {
        #ifdef TEXTURED
            vec4 lit = texture(texture0, fragTexCoord) * fragColor;
        #else
            vec4 lit = fragColor;
        #endif
            float fog = fogRange.z * clamp((length(fragOffset) - fogRange.x) * fogRange.y, 0.0, 1.0);
            finalColor = vec4(mix(lit.rgb, fogColor, fog), lit.a);
        }
        """;

    /// <summary>The lit fragment shader for textured materials: the same lighting, with the texture sampled.</summary>
    public static string Textured(string fragment) => fragment.Replace("#version 330\n", "#version 330\n#define TEXTURED\n", StringComparison.Ordinal);

    public const string UnlitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec4 uvTransform;
        uniform vec3 viewPos;
        uniform vec3 fogRange;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragFog;
        void main() {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            float d = length(viewPos - world);
            fragFog = fogRange.z * clamp((d - fogRange.x) * fogRange.y, 0.0, 1.0);
            fragTexCoord = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string UnlitFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main() {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(mix(base.rgb, fogColor, fragFog), base.a);
        }
        """;
}
