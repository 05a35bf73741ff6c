namespace Pulpfire.Platform;

/// <summary>Opens nothing; remembers what was asked for, and can be told to fail, for tests and headless runs.</summary>
public sealed class NoAddressOpener : IAddressOpener
{
    private readonly List<Uri> _opened = [];
    private readonly Queue<(Uri, string)> _late = new();

    public IReadOnlyList<Uri> Opened => _opened;

    /// <summary>Set: every address is refused at once with this reason.</summary>
    public string? Refusal { get; set; }

    /// <summary>Set: every address is taken, then fails later with this reason, as a browser that cannot start does.</summary>
    public string? LateRefusal { get; set; }

    public string? Open(Uri address)
    {
        if (Refusal is not null)
        {
            return Refusal;
        }
        _opened.Add(address);
        if (LateRefusal is { } why)
        {
            _late.Enqueue((address, why));
        }
        return null;
    }

    public (Uri Address, string Why)? TakeLateFailure() => _late.TryDequeue(out var failure) ? failure : null;
}
