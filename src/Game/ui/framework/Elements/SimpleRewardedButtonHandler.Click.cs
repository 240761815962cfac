/*
 * Handles the press: asks for a rewarded video if one is ready, and otherwise floats a text.
 * _videoPending joins request and answer: it is set before the video is shown, and
 * OnWatchVideoClosed passes a result to VideoWatched only while it is set. A press without Init, a
 * placement or a ready video ends in the text.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.UI.Elements;

public sealed partial class SimpleRewardedButtonHandler
{
    private const float FlyTextDepth = -400f;

    /// <summary>Real seconds after which a video that never reported back no longer blocks the button.</summary>
    public const float VideoPendingLimit = 90f;

    private float _pendingSince;

    private void OnButtonClick()
    {
        // A second tap while the video plays must not ask for another one.
        if (_videoPending && Time.RealtimeSinceStartup - _pendingSince < VideoPendingLimit) return;
        // The flag can still be set here only when the limit has passed; the old request is then
        // given up.
        _videoPending = false;
        if (_initialized && _adPlace is not null && UiNeighbours.CanShowRewarded(_adPlace))
        {
            // Set before the call, so a callback that comes back at once is accepted and not taken
            // for a duplicate.
            _videoPending = true;
            _pendingSince = Time.RealtimeSinceStartup;
            UiNeighbours.ShowRewarded(_adPlace, OnWatchVideoClosed);
            return;
        }
        ShowNoAdsText();
    }

    private void OnWatchVideoClosed(bool success)
    {
        if (!_videoPending)
        {
            Log.Warning($"Rewarded video of {_adPlace} reported closed twice; ignored");
            return;
        }
        _videoPending = false;
        VideoWatched?.Invoke(success);
    }

    private void ShowNoAdsText()
    {
        if (_adsNotAvailableText is null) return;
        var text = GameObject.Instantiate(_adsNotAvailableText, Transform);
        text.Transform.LocalPosition = new Vector3(0f, 0f, FlyTextDepth);
        if (text.GetComponentInChildren<Text>() is { } label) label.Value = UiNeighbours.Text("noads");
        var canvas = Data.SceneLinks.Canvas ?? GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas is null) return;
        // Placed under the button first and then moved with its world position kept, so it appears
        // over the button without being its child. The move can change the local Z, so the depth
        // is set again below.
        text.Transform.SetParent(canvas.Transform, worldPositionStays: true);
        var p = text.Transform.LocalPosition;
        text.Transform.LocalPosition = new Vector3(p.X, p.Y, FlyTextDepth);
    }
}
