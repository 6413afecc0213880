using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// Gathers primitives, each placed by its own matrix and coloured per vertex, into indexed GPU meshes
/// (a new mesh starts where 16-bit indices run out). The first texture coordinate carries each vertex's sway,
/// how far it moves in the wind (raylib uploads a texture coordinate buffer for every mesh, filled or not).
/// Vertices are gathered straight into raylib's own buffers, so building a model mid-battle leaves no garbage;
/// once uploaded only the indices stay on the CPU: raylib draws a mesh indexed only while it holds them.
/// </summary>
internal sealed unsafe class MeshBuilder
{
    private const int MaxVertices = ushort.MaxValue + 1;

    private readonly List<Mesh> _meshes = new();
    private Vector3* _positions;
    private Vector3* _normals;
    private Raylib_cs.Color* _colors;
    private Vector2* _sways;
    private ushort* _indices;
    private int _vertexCount;
    private int _vertexCapacity;
    private int _indexCount;
    private int _indexCapacity;

    /// <summary>
    /// Adds <paramref name="geometry"/> moved by <paramref name="placement"/> (row vectors, raylib space); each vertex
    /// sways by <paramref name="sway"/> for every unit it stands above the height <paramref name="ground"/>.
    /// </summary>
    public void Add(PrimitiveGeometry geometry, Matrix4x4 placement, Raylib_cs.Color color, float sway = 0f, float ground = 0f)
    {
        if (_vertexCount + geometry.Positions.Length > MaxVertices) Flush();
        Reserve(geometry.Positions.Length, geometry.Indices.Length);
        var normalMatrix = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        var first = _vertexCount;
        for (var i = 0; i < geometry.Positions.Length; i++)
        {
            var position = Vector3.Transform(geometry.Positions[i], placement);
            var v = _vertexCount++;
            _positions[v] = position;
            _normals[v] = Vector3.Normalize(Vector3.TransformNormal(geometry.Normals[i], normalMatrix));
            _colors[v] = color;
            _sways[v] = new Vector2(sway * Math.Max(0f, position.Y - ground), 0f);
        }
        foreach (var index in geometry.Indices) _indices[_indexCount++] = (ushort)(first + index);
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
        if (_indexCount == 0) return;
        var mesh = new Mesh(_vertexCount, _indexCount / 3)
        {
            Vertices = (float*)_positions,
            Normals = (float*)_normals,
            Colors = (byte*)_colors,
            TexCoords = (float*)_sways,
            // raylib frees the indices with the mesh, so they are cut to size.
            Indices = (ushort*)Raylib.MemRealloc(_indices, (uint)(_indexCount * sizeof(ushort))),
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
        _positions = null;
        _normals = null;
        _colors = null;
        _sways = null;
        _indices = null;
        (_vertexCount, _vertexCapacity, _indexCount, _indexCapacity) = (0, 0, 0, 0);
    }

    // Grows the buffers, doubling, to take that many more vertices and indices; they come from raylib's allocator,
    // which frees mesh arrays itself.
    private void Reserve(int vertices, int indices)
    {
        if (_vertexCount + vertices > _vertexCapacity)
        {
            _vertexCapacity = Math.Min(MaxVertices, Math.Max(_vertexCount + vertices, Math.Max(256, _vertexCapacity * 2)));
            _positions = Grow(_positions, _vertexCapacity);
            _normals = Grow(_normals, _vertexCapacity);
            _colors = Grow(_colors, _vertexCapacity);
            _sways = Grow(_sways, _vertexCapacity);
        }
        if (_indexCount + indices > _indexCapacity)
        {
            _indexCapacity = Math.Max(_indexCount + indices, Math.Max(1024, _indexCapacity * 2));
            _indices = Grow(_indices, _indexCapacity);
        }
    }

    private static T* Grow<T>(T* buffer, int count) where T : unmanaged =>
        (T*)Raylib.MemRealloc(buffer, (uint)(count * sizeof(T))) is var grown && grown != null
            ? grown
            : throw new OutOfMemoryException("A mesh's vertices do not fit in memory.");
}
