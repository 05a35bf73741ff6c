namespace Pulpfire.Platform;

/// <summary>Loads scenes by name or build position, at once or in the background; a load ends the old scene.</summary>
public sealed class SceneLoader
{
    // A background load takes a few frames, as a real one would, so progress can be shown.
    private const float ProgressPerFrame = 0.3f;

    private readonly Game _game;
    private readonly SceneCatalog _catalog;
    private SceneCatalog.Entry? _requested;
    private SceneLoad? _background;
    private SceneCatalog.Entry? _backgroundEntry;

    // The scene whose pictures a background load queued already, so its switch does not queue them again.
    private SceneCatalog.Entry? _paintedAhead;

    internal SceneCatalog Catalog => _catalog;

    internal SceneLoader(Game game, SceneCatalog catalog)
    {
        _game = game;
        _catalog = catalog;
    }

    public Scene? Current { get; private set; }

    public int CurrentBuildIndex => Current?.BuildIndex ?? -1;

    public event Action<Scene>? SceneOpened;

    /// <summary>Switches to the named scene at the end of this frame.</summary>
    public void Load(string name) => Request(_catalog.Find(name), name);

    public void Load(int buildIndex) => Request(_catalog.Find(buildIndex), "build position " + buildIndex);

    public SceneLoad LoadInBackground(string name)
    {
        var entry = _catalog.Find(name);
        if (entry is null)
        {
            _game.Log.Write("No scene named " + name);
            return new SceneLoad(name) { IsDone = true };
        }
        _backgroundEntry = entry;
        _background = new SceneLoad(name);
        entry.PaintAhead?.Invoke(_game);
        _paintedAhead = entry;
        return _background;
    }

    public SceneLoad LoadInBackground(int buildIndex) =>
        LoadInBackground(_catalog.Find(buildIndex)?.Name ?? "build position " + buildIndex);

    private void Request(SceneCatalog.Entry? entry, string what)
    {
        if (entry is null)
        {
            _game.Log.Write("No scene at " + what);
            return;
        }
        _requested = entry;
    }

    /// <summary>Opens the first scene at once, before any frame has run.</summary>
    internal void OpenFirst(string name)
    {
        var entry = _catalog.Find(name) ?? throw new ArgumentException("No scene named " + name);
        Switch(entry);
    }

    /// <summary>Runs at the end of every frame: carries out a requested switch or advances a background load.</summary>
    internal void EndOfFrame()
    {
        if (_background is not null && _backgroundEntry is not null)
        {
            _background.Progress = Math.Min(0.9f, _background.Progress + ProgressPerFrame);
            if (_background.Progress >= 0.9f && _background.AllowActivation && _requested is null)
            {
                _requested = _backgroundEntry;
                _background.Progress = 1;
                _background.IsDone = true;
                _background = null;
            }
        }
        if (_requested is not null)
        {
            var entry = _requested;
            _requested = null;
            Switch(entry);
        }
    }

    private void Switch(SceneCatalog.Entry entry)
    {
        var survivors = new List<SceneObject>();
        if (Current is not null)
        {
            foreach (var root in Current.Roots.ToArray())
            {
                if (root.SurvivesLoads && !root.IsDestroyed)
                {
                    root.Detach();
                    survivors.Add(root);
                }
                else
                {
                    Current.DestroyNow(root);
                }
            }
        }
        _game.OnSceneSwitch();
        var scene = new Scene(_game, entry.Name, entry.BuildIndex);
        Current = scene;
        foreach (var survivor in survivors)
        {
            scene.Adopt(survivor);
        }
        if (_paintedAhead != entry)
        {
            entry.PaintAhead?.Invoke(_game);
        }
        _paintedAhead = null;
        entry.Build(scene);
        scene.Open();
        SceneOpened?.Invoke(scene);
    }
}
