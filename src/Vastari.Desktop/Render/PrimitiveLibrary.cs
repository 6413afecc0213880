using System.Numerics;
using Raylib_cs;
using Vastari.Platform;
using Color = Vastari.Platform.Color;

namespace Vastari.Desktop.Render;

/// <summary>
/// The primitives' indexed geometry, normalised to fill the unit box centred on the origin, and one GPU
/// mesh of each for drawing a part alone with the shared lighting shader. Resolutions keep a battle (two
/// models of about a dozen parts) near 20k triangles; scenery takes coarse spheres, cones and cylinders, as
/// it has many small pieces.
/// </summary>
internal sealed unsafe class PrimitiveLibrary : IDisposable
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);
    private static readonly Matrix4x4 FlipCap = Matrix4x4.CreateRotationX(MathF.PI);

    private readonly Dictionary<PrimitiveShape, (PrimitiveGeometry Geometry, Mesh Mesh)> _shapes = new();
    private readonly (PrimitiveGeometry Geometry, Mesh Mesh) _capsuleBody;
    private readonly (PrimitiveGeometry Geometry, Mesh Mesh) _hemisphere;
    private readonly Dictionary<PrimitiveShape, PrimitiveGeometry> _coarse = new();
    private Material _material;

    public PrimitiveLibrary(LightingShader shader)
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader.Shader;
        _shapes[PrimitiveShape.Sphere] = Load(Raylib.GenMeshSphere(0.5f, 14, 18), fit: true);
        _shapes[PrimitiveShape.Box] = Load(Raylib.GenMeshCube(1f, 1f, 1f), fit: true);
        _shapes[PrimitiveShape.Cylinder] = Load(Raylib.GenMeshCylinder(0.5f, 1f, 18), fit: true);
        _shapes[PrimitiveShape.Cone] = Load(Raylib.GenMeshCone(0.5f, 1f, 18), fit: true);
        _shapes[PrimitiveShape.Torus] = Load(Raylib.GenMeshTorus(0.5f, 1f, 18, 10), fit: true, torus: true);
        // The capsule's pieces are placed by their own matrices (see Pieces), not fitted to the unit box.
        _capsuleBody = Load(Raylib.GenMeshCylinder(0.5f, 1f, 18), fit: false);
        _hemisphere = Load(Raylib.GenMeshHemiSphere(0.5f, 7, 18), fit: false);
        var sphere = Raylib.GenMeshSphere(0.5f, 8, 12);
        _coarse[PrimitiveShape.Sphere] = PrimitiveGeometry.FromMesh(sphere, Normaliser(sphere, torus: false));
        Raylib.UnloadMesh(sphere);
        _coarse[PrimitiveShape.Cone] = CoarseGeometry.Cone();
        _coarse[PrimitiveShape.Cylinder] = CoarseGeometry.Cylinder();
    }

    /// <summary>Draws <paramref name="shape"/> filling <paramref name="size"/> around the origin of <paramref name="world"/> (engine space).</summary>
    public void Draw(PrimitiveShape shape, Vector3 size, Matrix4x4 world, Color color)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(color);
        var count = PieceCount(shape, size);
        for (var i = 0; i < count; i++)
        {
            var (piece, local) = Piece(shape, size, i);
            DrawMesh(piece.Mesh, local * world);
        }
    }

    /// <summary>
    /// Adds <paramref name="shape"/> filling <paramref name="size"/> around the origin of <paramref name="placement"/>
    /// (engine space, relative to whatever the built mesh is drawn at) to <paramref name="builder"/>; <paramref name="coarse"/>
    /// takes the low-detail sphere, cone and cylinder; it sways by <paramref name="sway"/> for each unit above <paramref name="ground"/>
    /// (see <see cref="ModelPart.Sway"/>).
    /// </summary>
    public void AddTo(MeshBuilder builder, PrimitiveShape shape, Vector3 size, Matrix4x4 placement, Color color, bool coarse = false, float sway = 0f, float ground = 0f)
    {
        if (coarse && _coarse.TryGetValue(shape, out var low))
        {
            builder.Add(low, Mirror * Matrix4x4.CreateScale(size) * placement * Mirror, ToRaylib(color), sway, ground);
            return;
        }
        var count = PieceCount(shape, size);
        for (var i = 0; i < count; i++)
        {
            var (piece, local) = Piece(shape, size, i);
            // Conjugating by the mirror is what WorldSpace.ToRaylib does for a matrix drawn whole.
            builder.Add(piece.Geometry, Mirror * local * placement * Mirror, ToRaylib(color), sway, ground);
        }
    }

    /// <summary>Draws a built mesh at <paramref name="world"/> (engine space) with the lighting shader and white as the base colour.</summary>
    public void DrawBuilt(Mesh mesh, Matrix4x4 world)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        DrawMesh(mesh, world);
    }

    public static Raylib_cs.Color ToRaylib(Color c) =>
        new((int)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (int)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (int)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (int)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));

    public void Dispose()
    {
        foreach (var (_, mesh) in _shapes.Values) Raylib.UnloadMesh(mesh);
        Raylib.UnloadMesh(_capsuleBody.Mesh);
        Raylib.UnloadMesh(_hemisphere.Mesh);
        // The shader belongs to LightingShader; detach it so unloading the material leaves it alone.
        _material.Shader = default;
        Raylib.UnloadMaterial(_material);
    }

    // A capsule is a cylinder between two half spheres; one without a straight part is the two caps alone.
    private static int PieceCount(PrimitiveShape shape, Vector3 size) =>
        shape != PrimitiveShape.Capsule ? 1 : size.Y > Math.Min(size.X, size.Z) ? 3 : 2;

    private ((PrimitiveGeometry Geometry, Mesh Mesh) Piece, Matrix4x4 Local) Piece(PrimitiveShape shape, Vector3 size, int index)
    {
        if (shape != PrimitiveShape.Capsule)
        {
            var entry = _shapes[shape];
            return (entry, entry.Geometry.Normalise * Matrix4x4.CreateScale(size));
        }
        var diameter = Math.Min(size.X, size.Z);
        var body = Math.Max(0f, size.Y - diameter);
        var cap = Matrix4x4.CreateScale(size.X, diameter, size.Z);
        return (index, body > 0f) switch
        {
            (0, true) => (_capsuleBody, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size.X, body, size.Z)),
            (1, true) or (0, false) => (_hemisphere, cap * Matrix4x4.CreateTranslation(0, body / 2f, 0)),
            _ => (_hemisphere, cap * FlipCap * Matrix4x4.CreateTranslation(0, -body / 2f, 0)),
        };
    }

    private void DrawMesh(Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, _material, WorldSpace.ToRaylib(world));

    private static (PrimitiveGeometry, Mesh) Load(Mesh generated, bool fit, bool torus = false)
    {
        var geometry = PrimitiveGeometry.FromMesh(generated, fit ? Normaliser(generated, torus) : Matrix4x4.Identity);
        Raylib.UnloadMesh(generated);
        var builder = new MeshBuilder();
        builder.Add(geometry, Matrix4x4.Identity, Raylib_cs.Color.White);
        return (geometry, builder.Build()[0]);
    }

    // Fits the generated mesh to the unit box: generators differ in where they put the origin and which way a torus lies.
    private static Matrix4x4 Normaliser(Mesh mesh, bool torus)
    {
        var box = Raylib.GetMeshBoundingBox(mesh);
        var extent = box.Max - box.Min;
        var centre = (box.Max + box.Min) / 2f;
        var normalise = Matrix4x4.CreateTranslation(-centre);
        if (torus && extent.Z < extent.Y)
        {
            normalise *= Matrix4x4.CreateRotationX(MathF.PI / 2f);
            extent = new Vector3(extent.X, extent.Z, extent.Y);
        }
        return normalise * Matrix4x4.CreateScale(1f / extent.X, 1f / extent.Y, 1f / extent.Z);
    }
}
