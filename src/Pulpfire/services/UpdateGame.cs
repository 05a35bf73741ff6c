using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// The in-app update check. The store's update service exists only on Android; on any other
/// platform the check does nothing and logs nothing.
/// </summary>
public sealed class UpdateGame : Component
{
    protected internal override void Started()
    {
        if (!UpdateClient.IsSupported)
        {
            return;
        }
        // This build carries no client for the store's update service, so a check cannot succeed.
        Log.Write("there is no update for now");
    }
}
