using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// Gathers primitives, each placed by its own matrix and coloured per vertex, into indexed GPU meshes
/// (a new mesh starts where 16-bit indices run out). The first texture coordinate carries each vertex's sway,
/// how far it moves in the wind (raylib uploads a texture coordinate buffer for every mesh, filled or not).
/// Once uploaded only the indices stay on the CPU: raylib draws a mesh indexed only while it holds them.
/// </summary>
internal sealed unsafe class MeshBuilder
{
    private const int MaxVertices = ushort.MaxValue + 1;

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Raylib_cs.Color> _colors = new();
    private readonly List<Vector2> _sways = new();
    private readonly List<ushort> _indices = new();
    private readonly List<Mesh> _meshes = new();

    /// <summary>
    /// Adds <paramref name="geometry"/> moved by <paramref name="placement"/> (row vectors, raylib space); each vertex
    /// sways by <paramref name="sway"/> for every unit it stands above the height <paramref name="ground"/>.
    /// </summary>
    public void Add(PrimitiveGeometry geometry, Matrix4x4 placement, Raylib_cs.Color color, float sway = 0f, float ground = 0f)
    {
        if (_positions.Count + geometry.Positions.Length > MaxVertices) Flush();
        var normalMatrix = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        var first = _positions.Count;
        for (var i = 0; i < geometry.Positions.Length; i++)
        {
            var position = Vector3.Transform(geometry.Positions[i], placement);
            _positions.Add(position);
            _normals.Add(Vector3.Normalize(Vector3.TransformNormal(geometry.Normals[i], normalMatrix)));
            _colors.Add(color);
            _sways.Add(new Vector2(sway * Math.Max(0f, position.Y - ground), 0f));
        }
        foreach (var index in geometry.Indices) _indices.Add((ushort)(first + index));
    }

    /// <summary>The uploaded meshes; the builder is empty afterwards.</summary>
    public Mesh[] Build()
    {
        Flush();
        var meshes = _meshes.ToArray();
        _meshes.Clear();
        return meshes;
    }

    private void Flush()
    {
        if (_indices.Count == 0) return;
        var mesh = new Mesh(_positions.Count, _indices.Count / 3)
        {
            Vertices = Copy<Vector3, float>(_positions),
            Normals = Copy<Vector3, float>(_normals),
            Colors = Copy<Raylib_cs.Color, byte>(_colors),
            TexCoords = Copy<Vector2, float>(_sways),
            Indices = Copy<ushort, ushort>(_indices),
        };
        Raylib.UploadMesh(ref mesh, false);
        // The GPU holds the vertices now; UnloadMesh frees null arrays without complaint.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        mesh.TexCoords = null;
        _meshes.Add(mesh);
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _sways.Clear();
        _indices.Clear();
    }

    // raylib frees mesh arrays itself, so they come from its allocator.
    private static TOut* Copy<TIn, TOut>(List<TIn> items) where TIn : unmanaged where TOut : unmanaged
    {
        var bytes = items.Count * sizeof(TIn);
        var target = (TIn*)Raylib.MemAlloc((uint)bytes);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        span.CopyTo(new Span<TIn>(target, items.Count));
        return (TOut*)target;
    }
}
