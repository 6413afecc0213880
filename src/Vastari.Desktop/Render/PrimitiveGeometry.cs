using System.Numerics;
using Raylib_cs;

namespace Vastari.Desktop.Render;

/// <summary>
/// One primitive's triangles on the CPU, indexed (vertices that raylib's generators repeat per triangle
/// are shared), with the matrix that fits it to the unit box centred on the origin.
/// </summary>
internal sealed unsafe class PrimitiveGeometry
{
    private PrimitiveGeometry(Vector3[] positions, Vector3[] normals, ushort[] indices, Matrix4x4 normalise)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Normalise = normalise;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public ushort[] Indices { get; }
    public Matrix4x4 Normalise { get; }

    /// <summary>Geometry built by hand, already filling the unit box centred on the origin.</summary>
    public static PrimitiveGeometry FromArrays(Vector3[] positions, Vector3[] normals, ushort[] indices) =>
        new(positions, normals, indices, Matrix4x4.Identity);

    /// <summary>Reads a generated mesh's triangles (it stays loaded); <paramref name="normalise"/> is kept as given.</summary>
    public static PrimitiveGeometry FromMesh(Mesh mesh, Matrix4x4 normalise)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var seen = new Dictionary<(Vector3, Vector3), ushort>();
        var indices = new ushort[mesh.TriangleCount * 3];
        var vertices = (Vector3*)mesh.Vertices;
        var meshNormals = (Vector3*)mesh.Normals;
        for (var i = 0; i < indices.Length; i++)
        {
            var source = mesh.Indices != null ? mesh.Indices[i] : i;
            var key = (vertices[source], meshNormals[source]);
            if (!seen.TryGetValue(key, out var index))
            {
                index = checked((ushort)positions.Count);
                seen.Add(key, index);
                positions.Add(key.Item1);
                normals.Add(key.Item2);
            }
            indices[i] = index;
        }
        return new PrimitiveGeometry(positions.ToArray(), normals.ToArray(), indices, normalise);
    }
}
