using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// The cross-promotion widget of the menus: a frame with the promoted game's video, title and
/// call-to-action button. It prepares itself on first show and appears once its video is ready.
/// </summary>
public sealed class VexaPromoPrefab : Behaviour
{
    public GameObject? box;
    public PromoVideoPlayer? videoPlayer;
    public Text? titleText;
    public Text? buttonText;

    public void Show()
    {
        var promotion = VexaKit.Session.Promotion;
        if (videoPlayer == null)
        {
            videoPlayer = GetComponent<PromoVideoPlayer>();
            var button = GetComponent<Button>();
            button?.OnClick.AddListener(promotion.Click);
            box?.SetActive(false);
            if (videoPlayer != null) videoPlayer.prepareCompleted += _ => box?.SetActive(true);
        }
        if (videoPlayer != null) promotion.ShowNext(videoPlayer, titleText, buttonText);
    }

    public void Hide()
    {
        videoPlayer?.Stop();
        box?.SetActive(false);
    }
}
