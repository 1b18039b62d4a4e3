/*
 * Keeps the tree of scene transforms and converts poses between local and world space. A node
 * stores only its local pose; LocalToWorld multiplies matrices up the parent chain, while Rotation
 * and LossyScale are composed up the same chain without the matrix. World setters convert through
 * the parent into local values, and a stored change calls Touch, which raises the static PoseStamp
 * and so outdates the cached matrix of every node. Parent and the parent's child list must change
 * together, followed by a Touch.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Position, rotation and scale of a scene object within its parent. World values are derived
/// and cached; any pose change anywhere bumps one shared stamp, so a cache is never stale.
/// </summary>
public class Xform
{
    internal static long PoseStamp;

    readonly List<Xform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// PoseStamp starts at 0, so -1 forces the first read of LocalToWorld to compute the matrix.
    /// </summary>
    long cachedStamp = -1;
    Matrix4x4 cachedWorld;

    internal Xform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Xform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Xform GetChild(int index) => children[index];

    public Xform Root
    {
        get
        {
            var x = this;
            while (x.Parent != null) x = x.Parent;
            return x;
        }
    }

    internal static void Touch() => PoseStamp++;

    // ---- hierarchy ----

    /// <summary>Moves under <paramref name="parent"/> (null: a root of the active scene).</summary>
    public void SetParent(Xform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // IsUnder counts the node itself, so this also refuses a transform as its own parent. A
        // cycle would keep Root and LocalToWorld from ever ending.
        if (parent != null && parent.IsUnder(this))
        {
            Log.Error($"cannot parent \"{Owner.Name}\" under its own descendant \"{parent.Owner.Name}\"");
            return;
        }
        if (Owner.WarnIfDestroyed(nameof(SetParent))) return;
        // Read before Detach, because all three are computed through the old parent.
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        Detach();
        if (parent != null) AttachTo(parent);
        else Owner.InScene = true;
        // Without keepWorld the local values stay as they are, so the object takes up the same
        // offset inside its new parent.
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
            // World scale is a per-axis product, so dividing undoes it: 6 under a parent of 2
            // gives a local 3. Where the parent's axis is 0, SafeDiv stores the world figure
            // itself.
            var parentScale = Parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(scale.X, parentScale.X), SafeDiv(scale.Y, parentScale.Y),
                SafeDiv(scale.Z, parentScale.Z));
        }
        Touch();
        SceneRegistry.OnReparented(Owner);
        Lifecycle.Refresh(Owner);
    }

    static float SafeDiv(float a, float b) => b == 0 ? a : a / b;

    /// <summary>
    /// Expects a detached node and checks nothing: one that still had a parent would remain in the
    /// old child list too, and a cycle would go unnoticed.
    /// </summary>
    internal void AttachTo(Xform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        Owner.InScene = false;
        Touch();
    }

    /// <summary>
    /// Leaves Owner.InScene alone, so the caller must then attach the node or mark it as a root, as
    /// SetParent does.
    /// </summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Touch();
    }

    /// <summary>
    /// Puts this node in the place of old, taking over its children, its slot among its siblings
    /// and its local pose. When old is a root, Parent is left unchanged.
    /// </summary>
    internal void AdoptChildrenOf(Xform old)
    {
        foreach (var c in old.children)
        {
            // Set directly rather than through Detach, which would remove from old.children while
            // it is being iterated.
            c.Parent = this;
            children.Add(c);
        }
        old.children.Clear();
        if (old.Parent != null)
        {
            int i = old.Parent.children.IndexOf(old);
            old.Parent.children[i] = this;
            Parent = old.Parent;
        }
        localPosition = old.localPosition;
        localRotation = old.localRotation;
        localScale = old.localScale;
        Touch();
    }

    /// <summary>A descendant by a "/"-separated path of names; null when absent.</summary>
    public Xform? FindChild(string path)
    {
        var x = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "a//b" equals "a/b" and an empty path returns this
            // transform.
            if (part.Length == 0) continue;
            // The first child with the name wins and there is no backtracking: of two children
            // named "a", only the first is searched for "a/b".
            Xform? next = null;
            foreach (var c in x.children)
                if (c.Owner.Name == part) { next = c; break; }
            if (next == null) return null;
            x = next;
        }
        return x;
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? SceneRegistry.RootIndex(this);
        set
        {
            if (Parent == null) return;
            var list = Parent.children;
            // Out-of-range values are clamped: with 4 children, MoveToLast's int.MaxValue becomes
            // 3.
            int target = Math.Clamp(value, 0, list.Count - 1);
            // Screens that keep themselves on top ask every frame; only a real move bumps the pose stamp.
            if (list[target] == this) return;
            list.Remove(this);
            // The index applies to the list after removal, so it is also the final one: moving A
            // to 2 in A, B, C gives B, C, A.
            list.Insert(target, this);
            Touch();
        }
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True for this transform and its descendants of <paramref name="other"/>.</summary>
    public bool IsUnder(Xform other)
    {
        for (var x = this; x != null; x = x.Parent)
            if (x == other) return true;
        return false;
    }

    // ---- pose ----

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Touch(); }
    }

    /// <summary>The stored local position, as rectangle transforms keep their depth in it.</summary>
    internal Vector3 RawLocalPosition
    {
        get => localPosition;
        set { localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Repeated turns drift away from unit length through rounding; normalizing on each store
        // stops that from building up.
        set { localRotation = Quaternion.Normalize(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Touch(); }
    }

    public Vector3 LocalEuler
    {
        get => VecMath.ToEuler(localRotation);
        set => LocalRotation = VecMath.FromEuler(value);
    }

    /// <summary>
    /// Row-vector order: scale, then rotation, then translation. It reads the virtual
    /// LocalPosition, not the field, so an override takes part.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (cachedStamp != PoseStamp)
            {
                // The parent's getter makes the same stamp check, so a shared ancestor is
                // recomputed once per stamp, however many children ask.
                cachedWorld = Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
                cachedStamp = PoseStamp;
            }
            return cachedWorld;
        }
    }

    /// <summary>
    /// A zero scale on an axis makes the matrix singular; identity is then used, and points pass
    /// through unconverted.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get { var m = LocalToWorld; return new Vector3(m.M41, m.M42, m.M43); }
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's turn: a world turn of 120 degrees about Y under a parent turned 90
        // about Y stores 30.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => VecMath.ToEuler(Rotation);
        set => Rotation = VecMath.FromEuler(value);
    }

    /// <summary>
    /// Multiplies per axis and ignores rotation, so it is only approximate when a turned child sits
    /// under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, WorldToLocal);
    /// <summary>
    /// Directions are only rotated, vectors are rotated and scaled, and points are translated as
    /// well.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, LocalToWorld);
    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, WorldToLocal);

    /// <summary>Faces <paramref name="target"/>; an up hint along the view falls back to world forward.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        var forward = target - Position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation is
        // kept.
        if (forward.LengthSquared() < 1e-12f) return;
        forward = Vector3.Normalize(forward);
        if (Vector3.Cross(up, forward).LengthSquared() < 1e-10f) up = Vector3.UnitZ;
        Rotation = VecMath.LookRotation(forward, up);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void Rotate(Vector3 euler, Space space = Space.Self) => ApplyTurn(VecMath.FromEuler(euler), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        ApplyTurn(Quaternion.CreateFromAxisAngle(VecMath.SafeNormalize(axis), degrees * MathF.PI / 180f), space);

    void ApplyTurn(Quaternion turn, Space space)
    {
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (space == Space.Self) LocalRotation = localRotation * turn;
        else Rotation = turn * Rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(VecMath.SafeNormalize(axis), degrees * MathF.PI / 180f);
        // Swings the offset from the pivot: at (1, 0, 0), 90 degrees about Y around the origin
        // leads to (0, 0, -1). The same turn is then applied to the rotation.
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>
    /// In Self space the offset follows the rotation but not the scale, so its length is in world
    /// units.
    /// </summary>
    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public override string ToString() => Owner.Name;
}
