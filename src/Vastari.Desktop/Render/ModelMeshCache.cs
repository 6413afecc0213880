using Vastari.Platform;

namespace Vastari.Desktop.Render;

/// <summary>
/// The merged meshes of each model shown, built when a model is first drawn and let go once it has not
/// been drawn for a while (scenes build their own scenery models each time they load). Model definitions
/// are not changed once shown.
/// </summary>
internal sealed class ModelMeshCache(PrimitiveLibrary primitives) : IDisposable
{
    private const int UnusedFrames = 600;

    private readonly Dictionary<(ModelDefinition, bool Coarse), ModelMesh> _meshes = new();
    private int _frame;

    /// <summary>The model's merged meshes; <paramref name="coarse"/> gives them in low detail, for its outline.</summary>
    public ModelMesh Get(ModelRenderer renderer, bool coarse = false)
    {
        if (!_meshes.TryGetValue((renderer.Model!, coarse), out var mesh))
        {
            mesh = ModelMesh.Build(renderer, primitives, coarse);
            _meshes.Add((renderer.Model!, coarse), mesh);
        }
        mesh.LastDrawn = _frame;
        return mesh;
    }

    /// <summary>Call once a frame; now and then unloads the meshes of models no longer drawn.</summary>
    public void NextFrame()
    {
        if (++_frame % UnusedFrames != 0) return;
        foreach (var (model, mesh) in _meshes)
        {
            if (_frame - mesh.LastDrawn < UnusedFrames) continue;
            mesh.Dispose();
            _meshes.Remove(model);
        }
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values) mesh.Dispose();
        _meshes.Clear();
    }
}
