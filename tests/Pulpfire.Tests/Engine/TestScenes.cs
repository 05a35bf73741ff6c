using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

/// <summary>Catalogs of throwaway scenes built by the test itself.</summary>
internal static class TestScenes
{
    public static HeadlessRun Run(Action<Scene> build, int seed = 1, ProgressStore? store = null)
    {
        var catalog = new SceneCatalog();
        catalog.Add("Test", 0, build);
        return new HeadlessRun(catalog, "Test", seed, store: store);
    }
}
