using Pulpfire.Scenes;
namespace Pulpfire.Tests.Monkey;

/// <summary>
/// The monkey over every scene: 300,000 frames in all, from each scene in turn with seeds of its own. Its
/// figures go to monkey-report.txt beside the tests (CI prints them), each finding with the seed and frame to replay it.
/// PULPFIRE_MONKEY_SEED sets the first seed, to let the monkey try other roads by hand.
/// </summary>
public class MonkeyTests
{
    private const int FramesPerScene = 60_000;

    [Fact]
    public void Random_presses_keys_and_gamepad_over_every_scene_find_no_fault_stuck_state_or_negative_balance()
    {
        var first = int.TryParse(Environment.GetEnvironmentVariable("PULPFIRE_MONKEY_SEED"), out var seed) ? seed : 1000;
        var runs = AllScenes.Catalog().Names
            .Select((scene, i) => new MonkeyRun(first + i, scene))
            .ToList();
        // Each run is a game of its own, so they play side by side.
        Parallel.ForEach(runs, run => run.Play(FramesPerScene));

        var findings = runs.SelectMany(r => r.Findings).ToList();
        var report = string.Join("\n",
            runs.Select(r => "monkey from " + r.StartScene + ": " + r.Frames + " frames, " + r.Presses + " presses, "
                + r.KeyPresses + " keys, " + r.PadPresses + " pad presses, " + r.SceneChanges + " scene changes, " + r.Restarts + " restarts, " + r.Findings.Count + " faults")
            .Append("monkey: " + runs.Sum(r => r.Frames) + " frames, " + runs.Sum(r => r.Presses) + " presses, " + runs.Sum(r => r.KeyPresses)
                + " keys, " + runs.Sum(r => r.PadPresses) + " pad presses, " + findings.Count + " faults")
            .Concat(findings.Select(f => "  " + f)));
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "monkey-report.txt"), report + "\n");

        Assert.True(runs.Sum(r => r.Frames) >= 200_000);
        Assert.True(findings.Count == 0, report);
    }
}
