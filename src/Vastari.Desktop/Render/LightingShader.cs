using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// The one lighting shader every model part is drawn with: a directional light (Lambert, with a soft
/// wrap so the dark side keeps its shape) plus ambient, on the material colour times the vertex colour
/// (merged meshes carry each part's colour per vertex; raylib feeds white to meshes without colours).
/// The light is worked out per vertex and interpolated: on a software rasterizer the frame is bound by
/// fragment work, and the parts are flat faces or finely divided curves, where per-fragment lighting looks
/// the same. A part's vertices share its colour, so the colour is passed flat. Loaded once; materials share it.
/// </summary>
internal sealed class LightingShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec3 fragLight;
        flat out vec4 fragColor;
        void main()
        {
            fragColor = colDiffuse * vertexColor;
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float wrap = max((dot(n, -lightDirection) + 0.25) / 1.25, 0.0);
            fragLight = ambientColor + lightColor * wrap;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragLight;
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(fragColor.rgb * fragLight, fragColor.a);
        }
        """;

    private readonly int _direction;
    private readonly int _color;
    private readonly int _ambient;

    public LightingShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _direction = Raylib.GetShaderLocation(Shader, "lightDirection");
        _color = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
    }

    public Shader Shader;

    /// <summary>Sets the light for the next draws; <paramref name="direction"/> is in raylib's world (already mirrored).</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Raylib.SetShaderValue(Shader, _direction, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _color, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
