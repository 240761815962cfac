namespace Chunkshot.Game.Publisher;

/// <summary>
/// The game's SDK set-up, run once at start-up before the first scene. The application key is a
/// setting read at start-up (see <see cref="Sdk.SdkSettingsReader"/>), never a constant of the code.
/// </summary>
public static partial class VexaKitApp
{
    public static void init()
    {
        var config = new VexaKitConfig
        {
            customNotificationRequest = true,
            attributionConfigUpdate = true,
            appKey = VexaKit.Session.Settings.AppKey,
            remoteConfigUpdated = OnRemoteConfigUpdated,
        };
        VexaKit.init(config);
        VexaKit.showBanner();
    }

    /// <summary>Nothing to do: remote settings are read afresh on every use.</summary>
    public static void OnRemoteConfigUpdated()
    {
    }
}
