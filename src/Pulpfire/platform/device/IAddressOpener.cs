namespace Pulpfire.Platform;

/// <summary>Opens an outside web address in the player's browser.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}
