using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Services;

namespace Pulpfire.Tests.Services.Ads;

/// <summary>A bare scene over the game's ad layer, with a simulated network of a chosen profile.</summary>
internal sealed class AdStage : IDisposable
{
    public AdStage(AdProfile? profile = null, Action<Scene>? build = null)
    {
        var catalog = new SceneCatalog { Install = GameServices.Install, AdLayer = AdLayer.Build };
        catalog.Add("Test", 0, scene => build?.Invoke(scene));
        catalog.Add("Other", 1, _ => { });
        Network = new SimulatedAdNetwork(profile ?? AdProfile.Instant, AdUnits.Defaults);
        Run = new HeadlessRun(catalog, "Test", ads: Network);
    }

    /// <summary>A profile where every request fills and the player closes every ad.</summary>
    public static AdProfile Manual(float loadSeconds = 0, float videoSeconds = 5) =>
        AdProfile.Instant with { LoadSeconds = loadSeconds, VideoSeconds = videoSeconds, SelfCloseSeconds = null };

    public HeadlessRun Run { get; }

    public SimulatedAdNetwork Network { get; }

    public AdService Ads => Run.Game.Services.Ads;

    public SimulatedUnit Unit(AdKind kind, PriceFloor floor) => Network.Unit(kind, floor);

    public AdStage Started(float seconds = 0.05f)
    {
        Ads.Start();
        Run.StepSeconds(seconds);
        return this;
    }

    /// <summary>Asks for a video and keeps every callback it makes.</summary>
    public List<bool> Video()
    {
        var results = new List<bool>();
        Ads.ShowRewardedVideo(results.Add);
        return results;
    }

    public void Dispose() => Run.Dispose();
}
