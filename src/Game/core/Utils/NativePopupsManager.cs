using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Core.Utils;

/// <summary>System alert windows. A desktop build has none; the alert goes to the log instead.</summary>
public static class NativePopupsManager
{
    public static void ShowAlert(string title, string message) => Log.Info($"alert: {title}: {message}");
}
