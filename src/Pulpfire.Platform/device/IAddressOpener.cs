namespace Pulpfire.Platform;

/// <summary>Opens an outside web address in the player's browser.</summary>
public interface IAddressOpener
{
    /// <summary>Hands the address on; null when it went, otherwise why it could not.</summary>
    string? Open(Uri address);

    /// <summary>The oldest address handed on earlier that the machine then failed to open, with why; null when there is none.</summary>
    (Uri Address, string Why)? TakeLateFailure();
}
