/*
 * Keeps the tree of a scene and reports its changes to the scene. Each node stores its placement
 * relative to its parent, and world values are worked out on every read by walking up the parents.
 * SetParent, SetActive and Attach first change the node, then tell Scene, which runs the
 * components' lifecycle calls that follow. Detach, AddChildDirect and SetActiveDirect change only
 * links or a flag, so their callers must see to the lifecycle themselves. A node with no Scene is
 * a template, and the same changes to it run no lifecycle calls.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>An object of a scene: a named, tagged node with a 2D placement, children and components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private Vector2 _localScale = Vector2.One;
    private Vector2 _localPosition;
    private float _localRotation;

    // Placements are read many times a frame (drawing, presses, physics) and change far less often,
    // so the local matrix, with its sine and cosine, is worked out again only after a change.
    private Matrix3x2 _localMatrix;
    private bool _localMatrixKnown;

    /// <summary>
    /// Counts the object but puts it in no list; Scene.CreateObject adds it to the roots or to a
    /// parent afterwards.
    /// </summary>
    internal SceneObject(string name, Scene? scene)
    {
        Name = name;
        Scene = scene;
        scene?.CountMade();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The scene the object lives in; null for a template.</summary>
    public Scene? Scene { get; internal set; }

    public Game Game => Scene?.Game ?? throw new InvalidOperationException(Name + " is a template, not part of a scene");

    public SceneObject? Parent { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>
    /// Asks up the parents on each read, so switching a parent off silences its descendants while
    /// their own ActiveSelf stays true, and they return with it.
    /// </summary>
    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>
    /// Scene.DestroyNow sets this after the components' Destroyed calls and after Detach, so those
    /// calls still read false.
    /// </summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Marked by a delayed or end-of-frame destroy; contacts and presses pass it by from then on.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>A root object that is carried into the next scene when a scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _localMatrixKnown = false;
        }
    }

    /// <summary>Rotation about the view axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localMatrixKnown = false;
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            _localMatrixKnown = false;
        }
    }

    /// <summary>Draw order of world pictures: a larger depth is drawn later, on top.</summary>
    public float LocalDepth { get; set; }

    public ReadOnlyItems<Component> Components => new(_components);

    public int ChildCount => _children.Count;

    public ReadOnlyItems<SceneObject> Children => new(_children);

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>
    /// Position in the parent's child list or, without a parent, among the scene's roots; 0 for a
    /// template without a parent.
    /// </summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? Scene?.RootIndex(this) ?? 0;

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    // Placement in the world

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (!_localMatrixKnown)
            {
                // The leftmost matrix applies first, so the order matters: with scale 2, rotation
                // 90 and position (10, 0), the point (1, 0) becomes (2, 0), then (0, 2), then (10,
                // 2).
                _localMatrix = Matrix3x2.CreateScale(_localScale) * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(_localPosition);
                _localMatrixKnown = true;
            }
            return _localMatrix;
        }
    }

    /// <summary>
    /// Only the local matrix is cached; the product is made on each read, so moving a parent needs
    /// no notice to its children.
    /// </summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            // Brings the world point into the parent's space: under an unrotated, unscaled parent
            // at (10, 0), a world position of (12, 0) is stored as (2, 0).
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        // Under a parent turned 30 degrees, a world rotation of 90 is stored as 60.
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public float Depth => LocalDepth + (Parent?.Depth ?? 0);

    /// <summary>The object's up direction in the world.</summary>
    public Vector2 Up
    {
        get
        {
            var radians = Rotation * MathF.PI / 180f;
            // This is (0, 1) turned counter-clockwise: a rotation of 90 degrees gives (-1, 0).
            return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        }
    }

    // Hierarchy

    /// <summary>Moves the object under another parent (null: to the scene's roots), keeping its world placement when asked.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }
        // Checked before anything changes, so a refused move leaves the tree as it was. A loop of
        // parents would make every walk up the tree endless.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("An object cannot become its own descendant: " + Name);
            }
        }
        // Read before Detach clears Parent; after that these would give the local values instead
        // of the world ones.
        var wasActive = ActiveInHierarchy;
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Detach();
        Parent = parent;
        if (parent is null)
        {
            Scene?.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
            // The whole subtree must carry the new scene before the call to OnActiveChanged, since
            // Scene.Awaken passes over nodes of another scene.
            if (parent.Scene != Scene)
            {
                SetSceneRecursive(parent.Scene);
            }
        }
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector2.One;
            // A world scale of 3 under a parent scale of 2 is stored as 1.5; an axis the parent
            // scales to 0 gets 0 instead of a division by zero.
            LocalScale = new Vector2(parentScale.X == 0 ? 0 : scale.X / parentScale.X, parentScale.Y == 0 ? 0 : scale.Y / parentScale.Y);
        }
        // Lifecycle calls follow only if the move changed ActiveInHierarchy, such as from an
        // active parent to an inactive one.
        Scene?.OnActiveChanged(this, wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            Scene?.MoveRoot(this, index);
            return;
        }
        Parent._children.Remove(this);
        // Clamped after the removal, so the count is that of the other siblings: int.MaxValue
        // lands last and a negative index first.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first descendant with the given name, searched breadth first; a path "a/b" walks names.</summary>
    public SceneObject? Find(string path)
    {
        // Each part of a path must be a direct child of the one before, whereas a single name is
        // looked for at any depth.
        if (path.Contains('/'))
        {
            var node = this;
            foreach (var part in path.Split('/'))
            {
                node = node._children.FirstOrDefault(c => c.Name == part);
                if (node is null)
                {
                    return null;
                }
            }
            return node;
        }
        var queue = new Queue<SceneObject>(_children);
        while (queue.Count > 0)
        {
            var next = queue.Dequeue();
            if (next.Name == path)
            {
                return next;
            }
            foreach (var c in next._children)
            {
                queue.Enqueue(c);
            }
        }
        return null;
    }

    /// <summary>This object and every descendant, parents before children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        // The copy lets a caller add or remove children during the walk, as lifecycle calls may.
        // It is taken after the node itself was handed out, so children added during that node's
        // turn are still visited.
        foreach (var child in _children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants())
            {
                yield return d;
            }
        }
    }

    // Components

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>
    /// Owner must be set before the scene is told, because Scene.BringToLife ignores a component
    /// without one. On an active object in an open scene, Created, and Activated if enabled, have
    /// run by the time this returns.
    /// </summary>
    internal Component Attach(Component component)
    {
        component.Owner = this;
        _components.Add(component);
        Scene?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException(Name + " has no " + typeof(T).Name);

    /// <summary>
    /// Reads the live list as it is enumerated, so adding a component inside such a loop throws;
    /// copy the result first.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// Begins with this object itself; below an inactive node everything is inactive in the
    /// hierarchy too, so the whole branch is left out unless asked for.
    /// </summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in SelfAndDescendants())
        {
            if (!includeInactive && !node.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var c in node._components)
            {
                if (c is T t)
                {
                    yield return t;
                }
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    // Activity

    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed)
        {
            return;
        }
        // Taken before the change so the scene can compare: under an inactive parent both values
        // are false, and no lifecycle calls run.
        var wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        Scene?.OnActiveChanged(this, wasActive);
    }

    /// <summary>
    /// Scene stays set, but the object is then in no list; the caller places it again, as SetParent
    /// and Scene.Adopt do, or drops it.
    /// </summary>
    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        foreach (var node in SelfAndDescendants())
        {
            node.Scene = scene;
        }
    }

    /// <summary>
    /// Sets neither the child's scene nor removes it from an earlier list, so it suits new objects
    /// already made for this scene.
    /// </summary>
    internal void AddChildDirect(SceneObject child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void SetActiveDirect(bool active) => ActiveSelf = active;
}
