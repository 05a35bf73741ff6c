namespace Pulpfire.Platform;

/// <summary>One ad unit of the simulated network: its floor, what its next requests and shows will do, and how often it was asked.</summary>
public sealed class SimulatedUnit(string id, PriceFloor floor)
{
    private readonly Queue<(AdOutcome Outcome, string Text)> _loads = new();
    private readonly Queue<string> _showFailures = new();

    public string Id { get; } = id;

    public PriceFloor Floor { get; } = floor;

    /// <summary>Replaces the profile's fill rate for this unit.</summary>
    public float? FillRate { get; set; }

    /// <summary>Replaces the profile's reward moment for this unit.</summary>
    public RewardMoment? Reward { get; set; }

    /// <summary>The network never tells a close of this unit's ads; only the focus coming back shows it.</summary>
    public bool LosesClose { get; set; }

    public int Requests { get; internal set; }

    /// <summary>The next requests end so, in order, before the fill rate decides again.</summary>
    public SimulatedUnit Script(params AdOutcome[] outcomes)
    {
        foreach (var outcome in outcomes)
        {
            _loads.Enqueue((outcome, DefaultText(outcome)));
        }
        return this;
    }

    public SimulatedUnit Script(AdOutcome outcome, string text)
    {
        _loads.Enqueue((outcome, text));
        return this;
    }

    /// <summary>The next show of an ad of this unit fails with the text.</summary>
    public SimulatedUnit FailNextShow(string text = "Internal error: the ad could not be shown")
    {
        _showFailures.Enqueue(text);
        return this;
    }

    internal (AdOutcome Outcome, string Text) NextLoad(Random random, AdProfile profile)
    {
        if (_loads.TryDequeue(out var scripted))
        {
            return scripted;
        }
        if (random.NextDouble() < (FillRate ?? profile.FillRate(Floor)))
        {
            return (AdOutcome.Fill, "");
        }
        var outcome = random.NextDouble() >= profile.ErrorShare ? AdOutcome.NoFill : random.Next(2) == 0 ? AdOutcome.NetworkError : AdOutcome.Timeout;
        return (outcome, DefaultText(outcome));
    }

    internal string? NextShowFailure(Random random, AdProfile profile) =>
        _showFailures.TryDequeue(out var text) ? text : random.NextDouble() < profile.ShowFailRate ? "Internal error: the ad could not be shown" : null;

    private static string DefaultText(AdOutcome outcome) => outcome switch
    {
        AdOutcome.NoFill => "No fill: no ad matched the request",
        AdOutcome.NetworkError => "Network error: the ad server could not be reached",
        AdOutcome.Timeout => "Timeout: the ad request took too long",
        _ => "",
    };
}
