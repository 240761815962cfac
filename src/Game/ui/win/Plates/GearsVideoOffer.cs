using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The gears video the gears plates add beside their money offer: one video for the remote gears count, once.</summary>
public sealed class GearsVideoOffer
{
    public Text? TextField;
    public SimpleRewardedButtonHandler? Button;
    public GameObject? Block;

    public void Init(string adPlaceGears, Action<bool> handler)
    {
        if (TextField is not null) TextField.Value = RewardPlateBase.Plus(RemoteConfigWrapper.WinscreenGearsRewardCount);
        Block?.SetActive(true);
        if (Button is null) return;
        Button.Init(adPlaceGears);
        Button.SetShouldPump(false);
        Button.VideoWatched += handler;
    }

    /// <summary>The gears earned, or null when the video was not watched through; the offer goes either way only on success.</summary>
    public int? Watched(bool success, Action<bool> handler)
    {
        if (!success) return null;
        if (Button is not null) Button.VideoWatched -= handler;
        Block?.SetActive(false);
        return RemoteConfigWrapper.WinscreenGearsRewardCount;
    }

    public void Stop(Action<bool> handler)
    {
        if (Button is not null) Button.VideoWatched -= handler;
    }
}
