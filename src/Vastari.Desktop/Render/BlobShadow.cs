using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// Soft dark discs on the ground under models; a disc's opacity is the light's shadow strength. The
/// discs of a pass are gathered and drawn together in one batch with depth writes off.
/// </summary>
internal sealed unsafe class BlobShadow : IDisposable
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly (Vector3 Position, Vector2 TexCoord)[] _plane;
    private readonly Texture2D _texture;
    private readonly List<(Vector3 Ground, float Radius, float Strength)> _pending = new();

    public BlobShadow()
    {
        var image = Raylib.GenImageGradientRadial(64, 64, 0.1f, new Raylib_cs.Color(0, 0, 0, 255), new Raylib_cs.Color(0, 0, 0, 0));
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        // The unit plane's triangles in their index order, so the winding faces up as the generated mesh does.
        var mesh = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        _plane = new (Vector3, Vector2)[mesh.TriangleCount * 3];
        for (var i = 0; i < _plane.Length; i++)
        {
            var v = mesh.Indices[i];
            _plane[i] = (((Vector3*)mesh.Vertices)[v], ((Vector2*)mesh.TexCoords)[v]);
        }
        Raylib.UnloadMesh(mesh);
    }

    /// <summary>Adds a disc at <paramref name="ground"/> (engine space) with <paramref name="radius"/> and <paramref name="strength"/> in [0, 1].</summary>
    public void Add(Vector3 ground, float radius, float strength) => _pending.Add((ground, radius, strength));

    /// <summary>Draws the discs added since the last flush, in the order they were added.</summary>
    public void Flush()
    {
        if (_pending.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        // Beginning a new mode resets the batch's texture, so the texture is set after it.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(_texture.Id);
        foreach (var (ground, radius, strength) in _pending)
        {
            var world = Matrix4x4.CreateScale(radius * 2.4f, 1f, radius * 2.4f) * Matrix4x4.CreateTranslation(ground + new Vector3(0, 0.01f, 0));
            var placement = Mirror * world * Mirror;
            Rlgl.Color4ub(255, 255, 255, (byte)(int)(Math.Clamp(strength, 0f, 1f) * 200f));
            foreach (var (position, texCoord) in _plane)
            {
                var p = Vector3.Transform(position, placement);
                Rlgl.TexCoord2f(texCoord.X, texCoord.Y);
                Rlgl.Vertex3f(p.X, p.Y, p.Z);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        _pending.Clear();
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);
}
