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
        var opaque = new MeshBuilder();
        var translucent = new MeshBuilder();
        for (var i = 0; i < active.Count; i++)
        {
            var r = active[i];
            if (!IsMember(r)) continue;
            _members.Add(r);
            _placements.Add(r.Pivot!.LocalToWorld);
            var parts = r.Model!.Parts;
            for (var p = 0; p < parts.Count; p++)
                if (parts[p].Visible && r.PartTransforms[p].SceneObject.ActiveInHierarchy)
                    primitives.AddTo(parts[p].Color.A < 1f ? translucent : opaque, parts[p].Shape, parts[p].Size, r.PartTransforms[p].LocalToWorld, parts[p].Color, coarse: true, parts[p].Sway, r.Pivot!.Position.Y);
        }
        _opaque = opaque.Build();
        _translucent = translucent.Build();
    }

    private void Unload()
    {
        foreach (var mesh in _opaque.Concat(_translucent)) Raylib.UnloadMesh(mesh);
        _opaque = [];
        _translucent = [];
        _members.Clear();
        _placements.Clear();
    }
}
