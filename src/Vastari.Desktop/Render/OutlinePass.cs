using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// Ink outlines by the inverted hull: a mesh drawn again with its front faces culled, pushed out along its
/// normals by a fixed number of pixels and filled with a dark shade of its own colours. Only the sliver
/// round the silhouette survives the depth test, so it costs little fill, far less on a software rasterizer
/// than an edge pass over the whole screen; the hull is the model in low detail, a third of its vertices.
/// </summary>
internal sealed class OutlinePass : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec2 outlineWidth;
        flat out vec4 fragColor;
        void main()
        {
            fragColor = vec4(colDiffuse.rgb * vertexColor.rgb * 0.22, 1.0);
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            vec2 n = (mvp * vec4(vertexNormal, 0.0)).xy;
            float len = length(n);
            if (len > 1e-5) clip.xy += n / len * outlineWidth * clip.w;
            gl_Position = clip;
        }
        """;

    private const string Fragment = """
        #version 330
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private readonly int _width;
    private Shader _shader;
    private Material _material;

    public OutlinePass()
    {
        _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _width = Raylib.GetShaderLocation(_shader, "outlineWidth");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
    }

    /// <summary>Starts a run of outlines <paramref name="pixels"/> wide on a target <paramref name="width"/>×<paramref name="height"/>.</summary>
    public void Begin(float pixels, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(_shader, _width, new Vector2(2f * pixels / Math.Max(1, width), 2f * pixels / Math.Max(1, height)), ShaderUniformDataType.Vec2);
        Rlgl.SetCullFace(CullFront);
        Rlgl.DisableColorBlend();
    }

    /// <summary>Outlines a built mesh drawn at <paramref name="world"/> (engine space).</summary>
    public void Draw(Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, _material, WorldSpace.ToRaylib(world));

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.SetCullFace(CullBack);
    }

    public void Dispose()
    {
        _material.Shader = default;
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadShader(_shader);
    }
}
