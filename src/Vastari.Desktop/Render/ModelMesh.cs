using System.Numerics;
using Raylib_cs;
using Vastari.Platform;
using Transform = Vastari.Platform.Transform;

namespace Vastari.Desktop.Render;

/// <summary>
/// A model's visible parts merged into one mesh per bone. A bone is a part some clip moves, or the
/// pivot; a part no clip moves keeps its rest pose under its parent, so it is baked into the mesh of the
/// nearest bone above it and drawn with that bone's transform: one draw call per bone, not per part.
/// </summary>
internal sealed class ModelMesh : IDisposable
{
    /// <summary>Marks the pivot as a bone (it is no part).</summary>
    public const int Pivot = -1;

    private ModelMesh(List<(int Part, Mesh[] Meshes)> bones, bool translucent) => (Bones, Translucent) = (bones, translucent);

    /// <summary>Each bone (a part index, or <see cref="Pivot"/>) with its meshes, in the order of the parts.</summary>
    public List<(int Part, Mesh[] Meshes)> Bones { get; }

    /// <summary>Whether a visible part is see-through, so the model must be drawn over what stands behind it.</summary>
    public bool Translucent { get; }

    /// <summary>The frame it was last drawn in, so meshes of models no longer shown can be let go.</summary>
    public int LastDrawn { get; set; }

    /// <summary>
    /// Builds the meshes from a built renderer of the model (its part objects give the hierarchy); <paramref name="coarse"/>
    /// builds them of the low-detail primitives (the outline's hull, which only shows as a sliver round the silhouette).
    /// </summary>
    public static ModelMesh Build(ModelRenderer renderer, PrimitiveLibrary primitives, bool coarse = false)
    {
        var model = renderer.Model!;
        var parts = renderer.PartTransforms;
        var moved = new HashSet<string>();
        foreach (var clip in model.Clips)
            foreach (var track in clip.Tracks)
                if (track.Part.Length > 0) moved.Add(track.Part);
        var bone = new int[parts.Count];
        var toBone = new Matrix4x4[parts.Count];
        var done = new bool[parts.Count];
        for (var i = 0; i < parts.Count; i++) Place(i);

        var bones = new List<(int Part, Mesh[] Meshes)>();
        var builder = new MeshBuilder();
        foreach (var b in bone.Distinct())
        {
            for (var i = 0; i < parts.Count; i++)
                if (bone[i] == b && model.Parts[i].Visible)
                    primitives.AddTo(builder, model.Parts[i].Shape, model.Parts[i].Size, toBone[i], model.Parts[i].Color, coarse);
            var meshes = builder.Build();
            if (meshes.Length > 0) bones.Add((b, meshes));
        }
        return new ModelMesh(bones, model.Parts.Any(p => p.Visible && p.Color.A < 1f));

        // A part's bone and its rest transform relative to that bone, its parents' first.
        void Place(int i)
        {
            if (done[i]) return;
            done[i] = true;
            if (moved.Contains(model.Parts[i].Name))
            {
                (bone[i], toBone[i]) = (i, Matrix4x4.Identity);
                return;
            }
            var rest = Rest(parts[i]);
            var parent = IndexOf(parts, parts[i].Parent);
            if (parent == Pivot)
            {
                (bone[i], toBone[i]) = (Pivot, rest);
                return;
            }
            Place(parent);
            (bone[i], toBone[i]) = (bone[parent], rest * toBone[parent]);
        }
    }

    /// <summary>The world transform bone <paramref name="part"/> is drawn at, on <paramref name="renderer"/>.</summary>
    public static Transform BoneTransform(ModelRenderer renderer, int part) => part == Pivot ? renderer.Pivot! : renderer.PartTransforms[part];

    public void Dispose()
    {
        foreach (var (_, meshes) in Bones)
            foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
        Bones.Clear();
    }

    private static Matrix4x4 Rest(Transform t) =>
        Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);

    private static int IndexOf(IReadOnlyList<Transform> parts, Transform? t)
    {
        for (var i = 0; i < parts.Count; i++)
            if (ReferenceEquals(parts[i], t)) return i;
        return Pivot;
    }
}
