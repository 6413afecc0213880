using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Placement of a <see cref="SceneObject"/>: local position, rotation and scale relative to its parent,
/// the world values derived from them, and the ordered list of children.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _worldDirty = true;
    private int _version;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>The children in order; the order is the sibling order.</summary>
    public IReadOnlyList<Transform> Children => _children;

    // The list itself, for engine loops that should not box an enumerator.
    internal List<Transform> ChildList => _children;

    /// <summary>
    /// The value of <see cref="SceneChanges.LayoutInputs"/> when something layout reads here last changed: on this object,
    /// or below it where every object between holds a layout group (what a layout group here works out from).
    /// </summary>
    internal int LayoutChangedAt { get; set; }

    /// <summary>The value of <see cref="SceneChanges.LayoutInputs"/> when something layout reads last changed on this object or anywhere below it.</summary>
    internal int LayoutChangedBelowAt { get; set; }

    /// <summary>A layout group was added to this object: it lays out by its children, so changes to them concern what is above.</summary>
    internal bool HoldsLayoutGroup { get; set; }

    /// <summary>The UI rect placing this object, once it has one (its first live one).</summary>
    internal RectTransform? UiRect { get; set; }

    /// <summary>The layout pass in which a layout group here was found up to date, so everything below it is too.</summary>
    internal int LayoutCurrentInPass { get; set; }

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Grows whenever this transform or one above it changes (caches below compare against it).</summary>
    public int Version => _version + (Parent?.Version ?? 0);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees (pitch x, yaw y, roll z).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEulerDegrees(_localRotation);
        set => LocalRotation = MathUtil.FromEulerDegrees(value);
    }

    /// <summary>Local-to-world matrix (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                _worldDirty = false;
            }
            return _localToWorld;
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Invert(Parent.LocalToWorld));
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        // q1 * q2 applies q2 first: the local rotation, then the parent's.
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, Invert(LocalToWorld));

    /// <summary>Turns so that <see cref="Forward"/> points at <paramref name="target"/> (world up stays up).</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    /// <summary>Position in the parent's list of children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? SceneObject.World?.RootIndex(SceneObject) ?? 0;
        set
        {
            if (Parent == null) { SceneObject.World?.MoveRoot(SceneObject, value); return; }
            var list = Parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            Parent.MarkDirty();
            SceneChanges.NoteHierarchy();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>A descendant by name or by a path of names separated by '/'; inactive ones included.</summary>
    public Transform? Find(string pathOrName) => Find(pathOrName.AsSpan());

    /// <inheritdoc cref="Find(string)"/>
    public Transform? Find(ReadOnlySpan<char> pathOrName)
    {
        var current = this;
        foreach (var range in pathOrName.Split('/'))
        {
            var part = pathOrName[range];
            if (part.IsEmpty) continue;
            Transform? next = null;
            foreach (var c in current._children)
                if (part.SequenceEqual(c.SceneObject.Name)) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the scene's root), keeping its world
    /// placement when <paramref name="keepWorld"/> is true, else its local values.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{SceneObject.Path}' cannot become a child of its own descendant.");
        var world = keepWorld ? (Position, Rotation, LossyScale) : default;
        AttachTo(parent);
        if (keepWorld)
        {
            Rotation = world.Rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Safe(world.LossyScale.X, parentScale.X), Safe(world.LossyScale.Y, parentScale.Y), Safe(world.LossyScale.Z, parentScale.Z));
            Position = world.Position;
        }
        SceneObject.OnParentChanged();
    }

    /// <summary>Relinks parent and children only; the caller handles the lifecycle.</summary>
    internal void AttachTo(Transform? parent)
    {
        if (Parent != null) Parent._children.Remove(this);
        else SceneObject.World?.RemoveRoot(SceneObject);
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else SceneObject.World?.AddRoot(SceneObject);
        MarkDirty();
        SceneChanges.NoteHierarchy();
    }

    private void MarkDirty()
    {
        _version++;
        if (_worldDirty && _children.Count == 0) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirtyFromParent();
    }

    private void MarkDirtyFromParent()
    {
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirtyFromParent();
    }

    private static float Safe(float value, float divisor) => MathF.Abs(divisor) < 1e-9f ? value : value / divisor;

    private static Matrix4x4 Invert(Matrix4x4 m) => Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
}
