using System.Globalization;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// One price floor of a full-screen ad type: at most one load in flight, a loaded ad kept until it is
/// shown or grows too old, and a failed load retried after a wait that doubles up to ten minutes.
/// </summary>
internal sealed class AdFloor(AdKind kind, PriceFloor floor, string unitId, IAdNetwork network, Log log, Func<float> clock) : IAdListener
{
    public const float FirstRetrySeconds = 30;

    public const float LongestRetrySeconds = 10 * 60;

    /// <summary>A request the network never answers is given up after this long and tried again.</summary>
    public const float UnansweredSeconds = 60;

    private NetworkAd? _ad;
    private bool _loading;
    private float _loadStartedAt;
    private float _loadedAt;
    private int _failures;
    private float _retryAt;

    public PriceFloor Floor { get; } = floor;

    public string UnitId { get; } = unitId;

    /// <summary>Failed loads in a row; a load that fills clears it.</summary>
    public int Failures => _failures;

    public bool IsReady(float maxAge) => _ad is { IsLoaded: true } && !_loading && clock() - _loadedAt < maxAge;

    public void Load()
    {
        if (_loading)
        {
            return;
        }
        _ad?.Destroy();
        _loading = true;
        _loadStartedAt = clock();
        _ad = network.Load(kind, UnitId, this);
    }

    /// <summary>Hands the loaded ad to a show; the floor loads its next one at once.</summary>
    public NetworkAd Take()
    {
        var ad = _ad!;
        _ad = null;
        _retryAt = clock();
        return ad;
    }

    public void Tick(float maxAge)
    {
        var now = clock();
        if (_loading)
        {
            if (now - _loadStartedAt < UnansweredSeconds)
            {
                return;
            }
            log.Write(Name + " request got no answer in " + Seconds(UnansweredSeconds) + " s; asking again");
            _loading = false;
            _ad?.Destroy();
            _ad = null;
        }
        if (_ad is { IsLoaded: true } && now - _loadedAt >= maxAge)
        {
            log.Write(Name + " ad has been loaded too long; loading a fresh one");
            _ad.Destroy();
            _ad = null;
            _retryAt = now;
        }
        if (_ad is not { IsLoaded: true } && now >= _retryAt)
        {
            Load();
        }
    }

    public void Loaded(NetworkAd ad)
    {
        if (ad != _ad)
        {
            return;
        }
        _loading = false;
        _failures = 0;
        _loadedAt = clock();
    }

    public void FailedToLoad(NetworkAd ad, string error, string response)
    {
        if (ad != _ad)
        {
            return;
        }
        _loading = false;
        _failures++;
        ad.Destroy();
        _ad = null;
        var wait = RetryWait(_failures);
        _retryAt = clock() + wait;
        log.Write(Name + " failed to load: " + error + "; retry in " + Seconds(wait) + " s");
    }

    /// <summary>30 s after the first failure, then twice as long after each one in a row, never more than ten minutes.</summary>
    public static float RetryWait(int failures) => MathF.Min(LongestRetrySeconds, FirstRetrySeconds * MathF.Pow(2, Math.Clamp(failures - 1, 0, 16)));

    private string Name => kind + " " + Floor.ToString().ToLowerInvariant() + " floor (" + UnitId + ")";

    private static string Seconds(float s) => s.ToString("0", CultureInfo.InvariantCulture);
}
