using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// The hub through which a level reaches its running state. The objects are made once per process, on
/// first use of the hub.
/// </summary>
public static class Data
{
    public static readonly PlayerPreferences PlayerPrefs = new();
}
