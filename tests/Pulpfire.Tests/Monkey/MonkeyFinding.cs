namespace Pulpfire.Tests.Monkey;

/// <summary>One thing the monkey found wrong: where and when, so it can be played again from its seed.</summary>
internal sealed record MonkeyFinding(int Seed, string StartScene, int Frame, string Scene, string What)
{
    public override string ToString() => "seed " + Seed + " from " + StartScene + ", frame " + Frame + " in " + Scene + ": " + What;
}
