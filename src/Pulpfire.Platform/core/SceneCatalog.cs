namespace Pulpfire.Platform;

/// <summary>The scenes the game can load: a name, a build position and the code that builds the scene's objects.</summary>
public sealed class SceneCatalog
{
    private readonly List<Entry> _entries = [];

    /// <summary>Builds the game's ad screens and ad components into the service layer that lies over every scene.</summary>
    public Action<SceneObject>? AdLayer { get; set; }

    /// <summary>
    /// The game's own setup: provides its services (see <see cref="Game.Provide{T}"/>) to every new game of these
    /// scenes, before it starts.
    /// </summary>
    public Action<Game>? Install { get; set; }

    /// <summary>Builds the game's card for the store's review dialog into the service layer, above the ads.</summary>
    public Action<SceneObject>? ReviewCard { get; set; }

    /// <summary>The colours of the focus ring the keys move.</summary>
    public FocusLook FocusLook { get; set; } = FocusLook.Plain;

    /// <summary>
    /// Adds a scene; <paramref name="paintAhead"/>, when given, queues the pictures it opens with. It is called as soon as
    /// a load toward the scene starts behind the loading overlay, so they are painted before it switches in, or else
    /// just before the scene is built.
    /// </summary>
    public void Add(string name, int buildIndex, Action<Scene> build, Action<Game>? paintAhead = null)
    {
        if (_entries.Any(e => e.Name == name || e.BuildIndex == buildIndex))
        {
            throw new ArgumentException("Scene " + name + " or build position " + buildIndex + " is already taken");
        }
        _entries.Add(new Entry(name, buildIndex, build, paintAhead));
    }

    public IEnumerable<string> Names => _entries.OrderBy(e => e.BuildIndex).Select(e => e.Name);

    internal Entry? Find(string name) => _entries.FirstOrDefault(e => e.Name == name);

    internal Entry? Find(int buildIndex) => _entries.FirstOrDefault(e => e.BuildIndex == buildIndex);

    internal sealed record Entry(string Name, int BuildIndex, Action<Scene> Build, Action<Game>? PaintAhead);
}
