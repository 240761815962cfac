using System.Collections;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// Push notifications on a desktop: the permission request and token fetch run as a routine and are
/// only logged; the token is made locally from the installation id.
/// </summary>
public sealed class NotificationService
{
    public int RequestCount { get; private set; }

    public string Token { get; private set; } = "";

    public IEnumerator Request(string installId)
    {
        RequestCount++;
        Log.Info("Notifications: asking for push permission");
        yield return null;
        Token = "local-" + installId;
        Log.Info("Notifications: permission granted, token received");
    }
}
