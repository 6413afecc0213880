using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Shows a <see cref="ModelDefinition"/>: builds a "Pivot" child and one child object per part under it
/// (following the part hierarchy), placed at the parts' rest poses. The <see cref="Animator"/> moves
/// those objects; the backend draws each visible part's primitive at its object's world transform.
/// Building happens on wake, or earlier with <see cref="Build"/> (for a template, so copies carry the parts).
/// </summary>
public sealed class ModelRenderer : Component
{
    private static readonly List<ModelRenderer> _active = new();

    internal ModelDefinition? model;
    internal bool castShadow = true;
    internal bool isStatic;

    private Transform? _pivot;
    private Transform[] _parts = [];

    /// <summary>Enabled renderers on active objects, in the order they were enabled.</summary>
    internal static IReadOnlyList<ModelRenderer> Active => _active;

    public ModelDefinition? Model => model;

    /// <summary>Whether a blob shadow is drawn under the model.</summary>
    public bool CastShadow
    {
        get => castShadow;
        set => castShadow = value;
    }

    /// <summary>
    /// Promises that the model stays where it is while shown and is not animated (scenery), so the
    /// backend may merge it with the other static models into one mesh. One that moves anyway is
    /// drawn right, at the cost of merging again.
    /// </summary>
    public bool Static
    {
        get => isStatic;
        set => isStatic = value;
    }

    /// <summary>The object every part hangs from; the animator's whole-model tracks move it. Null before building.</summary>
    public Transform? Pivot => _pivot;

    /// <summary>Part objects in the order of <see cref="ModelDefinition.Parts"/>.</summary>
    public IReadOnlyList<Transform> PartTransforms => _parts;

    /// <summary>The object of the part named <paramref name="name"/>, or null.</summary>
    public Transform? GetPart(string name)
    {
        if (model == null) return null;
        for (var i = 0; i < _parts.Length; i++)
            if (model.Parts[i].Name == name) return _parts[i];
        return null;
    }

    /// <summary>Replaces the model, rebuilding the part objects when it was already built.</summary>
    public void SetModel(ModelDefinition? definition)
    {
        if (ReferenceEquals(definition, model) && _pivot != null) return;
        if (_pivot != null) DestroyParts();
        model = definition;
        Build();
    }

    /// <summary>Creates the part objects at their rest poses if they do not exist yet.</summary>
    public void Build()
    {
        if (_pivot != null || model == null) return;
        _pivot = new SceneObject("Pivot", Transform).Transform;
        _parts = new Transform[model.Parts.Count];
        for (var i = 0; i < _parts.Length; i++) _parts[i] = BuildPart(i, new HashSet<int>());
    }

    protected internal override void Awake() => Build();

    protected internal override void OnEnable() => _active.Add(this);

    protected internal override void OnDisable() => _active.Remove(this);

    private Transform BuildPart(int index, HashSet<int> visiting)
    {
        if (_parts[index] != null) return _parts[index];
        var part = model!.Parts[index];
        visiting.Add(index);
        var parent = _pivot!;
        var parentIndex = string.IsNullOrEmpty(part.Parent) ? -1 : model.Parts.FindIndex(p => p.Name == part.Parent);
        // A cycle in authored parents would recurse forever; such a part hangs from the pivot instead.
        if (parentIndex >= 0 && !visiting.Contains(parentIndex)) parent = BuildPart(parentIndex, visiting);
        var t = new SceneObject(part.Name, parent).Transform;
        t.LocalPosition = part.Position;
        t.LocalRotation = MathUtil.FromEulerDegrees(part.Rotation);
        _parts[index] = t;
        return t;
    }

    private void DestroyParts()
    {
        if (_pivot!.SceneObject.IsTemplate) _pivot.SetParent(null);
        else SceneObject.Destroy(_pivot.SceneObject);
        _pivot = null;
        _parts = [];
    }

    /// <summary>The world-space box around the visible parts' solids as they stand now; null before the model is built or when no part shows.</summary>
    public (Vector3 Min, Vector3 Max)? WorldBounds()
    {
        if (model == null || _pivot == null) return null;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < model.Parts.Count; i++)
        {
            if (!model.Parts[i].Visible) continue;
            var m = PartMatrix(i);
            for (var c = 0; c < 8; c++)
            {
                var corner = new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f);
                var p = Vector3.Transform(corner, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return min.X > max.X ? null : (min, max);
    }

    /// <summary>World matrix of part <paramref name="index"/>'s solid: its size, then its object's transform.</summary>
    internal Matrix4x4 PartMatrix(int index) =>
        Matrix4x4.CreateScale(model!.Parts[index].Size) * _parts[index].LocalToWorld;
}
