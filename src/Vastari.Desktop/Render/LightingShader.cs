using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// The one lighting shader every model part is drawn with: a directional light on a toon ramp (three
/// soft-edged bands, so forms read as painted planes rather than gradients), a rim light on the edges
/// of moving models turned from the camera, ambient, distance fog towards the sky's horizon colour, and wind that
/// sways the vertices marked to sway (grass, reeds) on the GPU, so swaying scenery stays in the static batch. Colours are the
/// material colour times the vertex colour (merged meshes carry each part's colour per vertex). The
/// light term, rim and fog are worked out per vertex; only the banding is per fragment, three
/// clamped ramps, since a software rasterizer is bound by fragment work. Loaded once; materials share it.
/// </summary>
internal sealed class LightingShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 viewPosition;
        uniform vec2 fogRange;
        uniform vec2 wind;
        out float fragLambert;
        out float fragRim;
        out float fragFog;
        flat out vec4 fragColor;
        // Wind: a vertex moves by its sway (none at a blade's root) on a slow wave rolling across the ground;
        // wind is (seconds, strength), and a strength of 0 holds everything still.
        vec3 swayed(vec3 p, float sway)
        {
            float wave = wind.x * 1.7 + p.x * 0.9 + p.z * 0.6;
            return p + vec3(sin(wave), 0.0, 0.5 * sin(wave * 1.3 + 1.0)) * (sway * wind.y);
        }
        void main()
        {
            fragColor = colDiffuse * vertexColor;
            vec3 position = swayed(vertexPosition, vertexTexCoord.x);
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            vec3 world = (matModel * vec4(position, 1.0)).xyz;
            vec3 toEye = normalize(viewPosition - world);
            fragLambert = dot(n, -lightDirection);
            float edge = 1.0 - max(dot(n, toEye), 0.0);
            fragRim = edge * edge * edge * max(dot(n, -lightDirection) + 0.6, 0.0);
            fragFog = fogRange.y > fogRange.x ? clamp((distance(world, viewPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) : 0.0;
            gl_Position = mvp * vec4(position, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in float fragLambert;
        in float fragRim;
        in float fragFog;
        flat in vec4 fragColor;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 fogColor;
        uniform float rimStrength;
        out vec4 finalColor;
        void main()
        {
            float band = 0.4 * clamp(fragLambert * 10.0 + 2.5, 0.0, 1.0) + 0.35 * clamp(fragLambert * 10.0 - 3.0, 0.0, 1.0) + 0.15 * clamp(fragLambert * 10.0 - 8.0, 0.0, 1.0);
            vec3 lit = fragColor.rgb * (ambientColor + lightColor * band) + lightColor * (rimStrength * fragRim);
            finalColor = vec4(mix(lit, fogColor, fragFog * fragFog), fragColor.a);
        }
        """;

    private readonly int _direction;
    private readonly int _color;
    private readonly int _ambient;
    private readonly int _view;
    private readonly int _fogRange;
    private readonly int _fogColor;
    private readonly int _rim;
    private readonly int _wind;

    public LightingShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _direction = Raylib.GetShaderLocation(Shader, "lightDirection");
        _color = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
        _view = Raylib.GetShaderLocation(Shader, "viewPosition");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _rim = Raylib.GetShaderLocation(Shader, "rimStrength");
        _wind = Raylib.GetShaderLocation(Shader, "wind");
    }

    public Shader Shader;

    /// <summary>Sets the light for the next draws; <paramref name="direction"/> is in raylib's world (already mirrored).</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Raylib.SetShaderValue(Shader, _direction, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _color, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>
    /// Sets the eye (raylib's world) and the fog for the next draws: none below <paramref name="start"/>, all
    /// <paramref name="color"/> from <paramref name="end"/>; an end not past the start turns fog off.
    /// </summary>
    public void SetView(Vector3 eye, float start, float end, Vector3 color)
    {
        Raylib.SetShaderValue(Shader, _view, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(start, end), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, _fogColor, color, ShaderUniformDataType.Vec3);
    }

    /// <summary>How strong the rim light is on the next draws: scenery takes none, since a floor seen at a grazing angle is all rim.</summary>
    public void SetRim(float strength) => Raylib.SetShaderValue(Shader, _rim, strength, ShaderUniformDataType.Float);

    /// <summary>The wind for the next draws: parts marked to sway move with <paramref name="seconds"/> while <paramref name="on"/>, else stand still.</summary>
    public void SetWind(float seconds, bool on) => Raylib.SetShaderValue(Shader, _wind, new Vector2(seconds, on ? 1f : 0f), ShaderUniformDataType.Vec2);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
