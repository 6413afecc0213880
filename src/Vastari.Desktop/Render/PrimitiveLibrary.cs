using System.Numerics;
using Raylib_cs;
using Vastari.Platform;
using Color = Vastari.Platform.Color;

namespace Vastari.Desktop.Render;

/// <summary>
/// One GPU mesh per primitive, normalised to fill the unit box centred on the origin, drawn with the
/// shared lighting shader. Resolutions keep a battle (two models of about a dozen parts) near 20k triangles.
/// </summary>
internal sealed unsafe class PrimitiveLibrary : IDisposable
{
    private readonly Dictionary<PrimitiveShape, (Mesh Mesh, Matrix4x4 Normalise)> _meshes = new();
    private readonly Mesh _capsuleBody;
    private readonly Mesh _hemisphere;
    private Material _material;

    public PrimitiveLibrary(LightingShader shader)
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader.Shader;
        Add(PrimitiveShape.Sphere, Raylib.GenMeshSphere(0.5f, 14, 18));
        Add(PrimitiveShape.Box, Raylib.GenMeshCube(1f, 1f, 1f));
        Add(PrimitiveShape.Cylinder, Raylib.GenMeshCylinder(0.5f, 1f, 18));
        Add(PrimitiveShape.Cone, Raylib.GenMeshCone(0.5f, 1f, 18));
        Add(PrimitiveShape.Torus, Raylib.GenMeshTorus(0.5f, 1f, 18, 10));
        _capsuleBody = Raylib.GenMeshCylinder(0.5f, 1f, 18);
        _hemisphere = Raylib.GenMeshHemiSphere(0.5f, 7, 18);
    }

    /// <summary>Triangles drawn since the last <see cref="ResetCount"/>.</summary>
    public int TrianglesDrawn { get; private set; }

    public void ResetCount() => TrianglesDrawn = 0;

    /// <summary>Draws <paramref name="shape"/> filling <paramref name="size"/> around the origin of <paramref name="world"/> (engine space).</summary>
    public void Draw(PrimitiveShape shape, Vector3 size, Matrix4x4 world, Color color)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(color);
        if (shape == PrimitiveShape.Capsule)
        {
            DrawCapsule(size, world);
            return;
        }
        var (mesh, normalise) = _meshes[shape];
        DrawMesh(mesh, normalise * Matrix4x4.CreateScale(size) * world);
    }

    public static Raylib_cs.Color ToRaylib(Color c) =>
        new((int)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (int)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (int)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (int)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));

    public void Dispose()
    {
        foreach (var (mesh, _) in _meshes.Values) Raylib.UnloadMesh(mesh);
        Raylib.UnloadMesh(_capsuleBody);
        Raylib.UnloadMesh(_hemisphere);
        // The shader belongs to LightingShader; detach it so unloading the material leaves it alone.
        _material.Shader = default;
        Raylib.UnloadMaterial(_material);
    }

    private void DrawCapsule(Vector3 size, Matrix4x4 world)
    {
        var diameter = Math.Min(size.X, size.Z);
        var body = Math.Max(0f, size.Y - diameter);
        if (body > 0f)
            DrawMesh(_capsuleBody, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size.X, body, size.Z) * world);
        var cap = Matrix4x4.CreateScale(size.X, diameter, size.Z);
        DrawMesh(_hemisphere, cap * Matrix4x4.CreateTranslation(0, body / 2f, 0) * world);
        DrawMesh(_hemisphere, cap * Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(0, -body / 2f, 0) * world);
    }

    private void DrawMesh(Mesh mesh, Matrix4x4 world)
    {
        Raylib.DrawMesh(mesh, _material, WorldSpace.ToRaylib(world));
        TrianglesDrawn += mesh.TriangleCount;
    }

    // Fits the generated mesh to the unit box: generators differ in where they put the origin and which way a torus lies.
    private void Add(PrimitiveShape shape, Mesh mesh)
    {
        var box = Raylib.GetMeshBoundingBox(mesh);
        var extent = box.Max - box.Min;
        var centre = (box.Max + box.Min) / 2f;
        var normalise = Matrix4x4.CreateTranslation(-centre);
        if (shape == PrimitiveShape.Torus && extent.Z < extent.Y)
        {
            normalise *= Matrix4x4.CreateRotationX(MathF.PI / 2f);
            extent = new Vector3(extent.X, extent.Z, extent.Y);
        }
        normalise *= Matrix4x4.CreateScale(1f / extent.X, 1f / extent.Y, 1f / extent.Z);
        _meshes[shape] = (mesh, normalise);
    }
}
