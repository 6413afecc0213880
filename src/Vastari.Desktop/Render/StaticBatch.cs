using System.Numerics;
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Render;

/// <summary>
/// Every shown static model (scenery) merged into world-space meshes that share one material, so the
/// whole arena costs a draw call or two. Rebuilt whenever the set of static models or where one stands
/// changes, so a static model that moves after all is still drawn where it is. Scenery is built from the
/// coarse primitives. Opaque parts are drawn
/// with blending off: scenery covers most of the screen, and a software rasterizer blends every fragment
/// it is asked to (an opaque fragment comes out the same either way).
/// </summary>
internal sealed class StaticBatch(PrimitiveLibrary primitives) : IDisposable
{
    private readonly List<ModelRenderer> _members = new();
    private readonly List<Matrix4x4> _placements = new();
    private Mesh[] _opaque = [];
    private Mesh[] _translucent = [];

    public void Draw(IReadOnlyList<ModelRenderer> active)
    {
        if (!Matches(active)) Rebuild(active);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        foreach (var mesh in _opaque) primitives.DrawBuilt(mesh, Matrix4x4.Identity);
        Rlgl.EnableColorBlend();
        foreach (var mesh in _translucent) primitives.DrawBuilt(mesh, Matrix4x4.Identity);
    }

    public void Dispose() => Unload();

    private static bool IsMember(ModelRenderer r) => r.Static && r.Model != null && r.Pivot != null;

    private bool Matches(IReadOnlyList<ModelRenderer> active)
    {
        var k = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var r = active[i];
            if (!IsMember(r)) continue;
            if (k >= _members.Count || !ReferenceEquals(_members[k], r) || _placements[k] != r.Pivot!.LocalToWorld) return false;
            k++;
        }
        return k == _members.Count;
    }

    private void Rebuild(IReadOnlyList<ModelRenderer> active)
    {
        Unload();
        var shown = new List<(ModelPart Part, Matrix4x4 World, float Ground)>();
        for (var i = 0; i < active.Count; i++)
        {
            var r = active[i];
            if (!IsMember(r)) continue;
            _members.Add(r);
            _placements.Add(r.Pivot!.LocalToWorld);
            var parts = r.Model!.Parts;
            for (var p = 0; p < parts.Count; p++)
                if (parts[p].Visible && r.PartTransforms[p].SceneObject.ActiveInHierarchy) shown.Add((parts[p], r.PartTransforms[p].LocalToWorld, r.Pivot!.Position.Y));
        }
        var opaque = new MeshBuilder();
        var translucent = new MeshBuilder();
        // Opaque parts smallest first: the ground, hills and mountains come last, so the props standing on or before
        // them have already filled the depth buffer and most of their hidden pixels are rejected before they are
        // shaded. Translucent parts keep their order, as blending depends on it.
        foreach (var (part, world, ground) in shown.Where(s => s.Part.Color.A >= 1f).OrderBy(s => Extent(s.Part.Size, s.World)))
            primitives.AddTo(opaque, part.Shape, part.Size, world, part.Color, coarse: true, part.Sway, ground);
        foreach (var (part, world, ground) in shown.Where(s => s.Part.Color.A < 1f))
            primitives.AddTo(translucent, part.Shape, part.Size, world, part.Color, coarse: true, part.Sway, ground);
        _opaque = opaque.Build();
        _translucent = translucent.Build();
    }

    // The longest side of a part's box in the world.
    private static float Extent(Vector3 size, Matrix4x4 world) =>
        Math.Max(size.X * new Vector3(world.M11, world.M12, world.M13).Length(),
            Math.Max(size.Y * new Vector3(world.M21, world.M22, world.M23).Length(), size.Z * new Vector3(world.M31, world.M32, world.M33).Length()));

    private void Unload()
    {
        foreach (var mesh in _opaque.Concat(_translucent)) Raylib.UnloadMesh(mesh);
        _opaque = [];
        _translucent = [];
        _members.Clear();
        _placements.Clear();
    }
}
