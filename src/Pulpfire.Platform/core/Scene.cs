using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A loaded scene: its root objects and the lifecycle of every component in them.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _waitingForStart = [];
    private bool _open;

    internal Scene(Game game, string name, int buildIndex)
    {
        Game = game;
        Name = name;
        BuildIndex = buildIndex;
        OnTop = new TopStack(this);
    }

    public Game Game { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    /// <summary>What is on top of this scene: its open panels, popups and dialogs, and the service modals waiting in line.</summary>
    public TopStack OnTop { get; }

    public ReadOnlyItems<SceneObject> Roots => new(_roots);

    /// <summary>Objects made in this scene so far, by creation or copy of a template: what a view that reuses its pictures keeps still.</summary>
    public int ObjectsMade { get; private set; }

    /// <summary>Objects taken out of this scene so far, children included.</summary>
    public int ObjectsDestroyed { get; private set; }

    internal void CountMade() => ObjectsMade++;

    /// <summary>Creates an object in this scene, under a parent or as a root.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, this);
        if (parent is null)
        {
            _roots.Add(obj);
        }
        else
        {
            parent.AddChildDirect(obj);
        }
        if (_open && obj.ActiveInHierarchy)
        {
            Awaken(obj);
        }
        return obj;
    }

    /// <summary>Every object of the scene, parents before children.</summary>
    public IEnumerable<SceneObject> AllObjects() => _roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    public SceneObject? FindByName(string name) => AllObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    /// <summary>
    /// The first shown object of a name; a path ("DailyRewardPanel/Close") looks for each part among the
    /// shown objects under the one before, at any depth, since many panels have a button of the same name.
    /// </summary>
    public SceneObject? FindShown(string path)
    {
        IEnumerable<SceneObject> within = AllObjects();
        SceneObject? found = null;
        foreach (var part in path.Split('/'))
        {
            found = within.FirstOrDefault(o => o.Name == part && o.ActiveInHierarchy && !o.IsDestroyed);
            if (found is null)
            {
                return null;
            }
            within = found.SelfAndDescendants().Skip(1);
        }
        return found;
    }

    public SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy);

    public IEnumerable<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy);

    public T? FindComponent<T>() where T : class =>
        AllObjects().Where(o => o.ActiveInHierarchy).SelectMany(o => o.GetComponents<T>()).FirstOrDefault();

    public SceneObject Instantiate(SceneObject template, Vector2 position, float rotation, SceneObject? parent)
    {
        var copy = TemplateCopier.Copy(template, this);
        AttachCopy(copy, parent);
        copy.Position = position;
        copy.Rotation = rotation;
        if (_open && copy.ActiveInHierarchy)
        {
            Awaken(copy);
        }
        return copy;
    }

    public SceneObject Instantiate(SceneObject template, SceneObject? parent)
    {
        var copy = TemplateCopier.Copy(template, this);
        AttachCopy(copy, parent);
        if (_open && copy.ActiveInHierarchy)
        {
            Awaken(copy);
        }
        return copy;
    }

    private void AttachCopy(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
        {
            _roots.Add(copy);
        }
        else
        {
            parent.AddChildDirect(copy);
        }
    }

    // Lifecycle

    /// <summary>Runs the created and became-active calls of every active object once the scene is built.</summary>
    internal void Open()
    {
        _open = true;
        foreach (var root in _roots.ToArray())
        {
            if (root.ActiveInHierarchy)
            {
                Awaken(root);
            }
        }
    }

    internal bool IsOpen => _open;

    /// <summary>Called before each frame's fixed steps: the once-before-first-frame calls.</summary>
    internal void RunStarts()
    {
        while (_waitingForStart.Count > 0)
        {
            var batch = _waitingForStart.ToArray();
            _waitingForStart.Clear();
            foreach (var c in batch)
            {
                // One deactivated before its first frame waits for its next activation.
                if (!c.IsStarted && c.IsLive)
                {
                    c.IsStarted = true;
                    Game.Guard(c, c.Started);
                }
            }
        }
    }

    private void Awaken(SceneObject top)
    {
        foreach (var node in top.SelfAndDescendants())
        {
            if (!node.ActiveInHierarchy || node.Scene != this)
            {
                continue;
            }
            foreach (var c in node.Components.ToArray())
            {
                BringToLife(c);
            }
        }
    }

    private void BringToLife(Component c)
    {
        if (c.Owner is null || !c.Owner.ActiveInHierarchy)
        {
            return;
        }
        if (!c.IsCreated)
        {
            c.IsCreated = true;
            Game.Guard(c, c.Created);
        }
        if (c.Enabled && !c.IsLive && c.Owner.ActiveInHierarchy)
        {
            c.IsLive = true;
            Game.Guard(c, c.Activated);
            if (!c.IsStarted)
            {
                _waitingForStart.Add(c);
            }
        }
    }

    private void PutToSleep(SceneObject top)
    {
        foreach (var node in top.SelfAndDescendants())
        {
            foreach (var c in node.Components.ToArray())
            {
                if (c.IsLive)
                {
                    c.IsLive = false;
                    Game.Guard(c, c.Deactivated);
                }
            }
            Game.Routines.StopAllOf(node);
        }
    }

    internal void OnActiveChanged(SceneObject obj, bool wasActive)
    {
        if (!_open)
        {
            return;
        }
        var isActive = obj.ActiveInHierarchy;
        if (isActive && !wasActive)
        {
            Awaken(obj);
        }
        else if (!isActive && wasActive)
        {
            PutToSleep(obj);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        if (_open)
        {
            BringToLife(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (!_open || !c.Owner.ActiveInHierarchy)
        {
            return;
        }
        if (c.Enabled)
        {
            BringToLife(c);
        }
        else if (c.IsLive)
        {
            c.IsLive = false;
            Game.Guard(c, c.Deactivated);
        }
    }

    /// <summary>Takes an object and its children out of the scene for good.</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }
        if (_open && obj.ActiveInHierarchy)
        {
            PutToSleep(obj);
        }
        foreach (var node in obj.SelfAndDescendants())
        {
            foreach (var c in node.Components)
            {
                if (c.IsCreated)
                {
                    Game.Guard(c, c.Destroyed);
                }
                Game.DelayedCalls.Cancel(c, null);
            }
            Game.Routines.StopAllOf(node);
            Game.Tweens.KillAllOf(node);
        }
        obj.Detach();
        foreach (var node in obj.SelfAndDescendants())
        {
            node.IsDestroyed = true;
            ObjectsDestroyed++;
        }
    }

    /// <summary>Components that take part in this frame, in hierarchy order.</summary>
    internal void CollectLive(List<Component> into)
    {
        into.Clear();
        foreach (var root in _roots)
        {
            Collect(root, into);
        }
    }

    private static void Collect(SceneObject node, List<Component> into)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        foreach (var c in node.Components)
        {
            if (c.IsLive)
            {
                into.Add(c);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, into);
        }
    }

    // Roots

    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.Contains(obj))
        {
            _roots.Add(obj);
        }
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int RootIndex(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        _roots.Remove(obj);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    /// <summary>Takes in a surviving root of the previous scene.</summary>
    internal void Adopt(SceneObject obj)
    {
        obj.SetSceneRecursive(this);
        _roots.Add(obj);
    }
}
