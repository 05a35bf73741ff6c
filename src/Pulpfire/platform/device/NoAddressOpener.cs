namespace Pulpfire.Platform;

/// <summary>Opens nothing; remembers what was asked for, for tests and headless runs.</summary>
public sealed class NoAddressOpener : IAddressOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri address) => _opened.Add(address);
}
