using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Ui.Layout;

/// <summary>
/// One screen of the game as a player reaches it: a scene started on a store with some values, then
/// steps. A step "Name" or "Parent/Name" presses the shown object of that name, as a tap would;
/// "+Path" shows a panel by its path under a root, as the game's code does when its moment comes
/// (a level's end); "~N" runs N frames.
/// </summary>
public sealed record ScreenState(string Name, string Scene, string Values, params string[] Steps)
{
    private const int SettleFrames = 60;

    /// <summary>The language kept with the progress; empty, the game's own choice.</summary>
    public string Language { get; init; } = "";

    public HeadlessRun Reach()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        if (Language.Length > 0)
        {
            store.SetString(Keys.Language, Language);
        }
        foreach (var pair in Values.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
            store.SetInt(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
        }
        var run = new HeadlessRun(AllScenes.Catalog(), Scene, store: store);
        run.StepSeconds(3.2f);
        foreach (var step in Steps)
        {
            if (step.StartsWith('~'))
            {
                run.Step(int.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture));
            }
            else if (step.StartsWith('+'))
            {
                var path = step[1..].Split('/', 2);
                var root = run.Scene.Roots.First(r => r.Name == path[0]);
                (path.Length > 1 ? root.Find(path[1]) : root)!.SetActive(true);
            }
            else
            {
                var target = run.Scene.FindShown(step) ?? throw new InvalidOperationException(Name + ": nothing shown named " + step);
                run.Press(target.Position);
            }
            run.Step(SettleFrames);
        }
        return run;
    }

    public override string ToString() => Language.Length > 0 ? Name + " in " + Language : Name;
}
