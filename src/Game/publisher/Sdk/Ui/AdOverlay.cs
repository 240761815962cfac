/*
 * Draws the full-screen ad and the state the ads service gives it through IAdsView. Create builds
 * the whole screen once and leaves it inactive; VexaKit.init then sets it as the view of the
 * session's ads. ShowAd activates it for one ad, SetRemaining refreshes the countdown text and
 * HideAd deactivates it. The overlay does not count the seconds down itself: they come from the
 * caller, and its own clock only moves the towers.
 */
using System.Globalization;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher.Sdk.Ui;

/// <summary>
/// The full-screen "advertisement": a made-up game's trailer (bouncing towers), the countdown and a
/// close button in the corner. It swallows every tap while it is up; the banner strip sits below it.
/// </summary>
public sealed class AdOverlay : Behaviour, IAdsView
{
    public const string ObjectName = "[VexaKit] Ad";

    private readonly List<Image> _towers = new();
    private AdKind _kind;
    private float _clock;

    public Button CloseButton { get; private set; } = null!;
    public Text Countdown { get; private set; } = null!;
    public BannerStrip Banner { get; private set; } = null!;
    public bool IsShowing => GameObject.ActiveSelf;

    /// <summary>
    /// Build reads localised texts, so the session's language and messages must be set before this
    /// call, as VexaKit.init does. The banner gets a canvas of its own under the same parent, so
    /// hiding the ad leaves the banner as it is.
    /// </summary>
    public static AdOverlay Create(Transform parent)
    {
        var canvas = SdkUi.Canvas(parent, ObjectName, SdkUi.AdOrder);
        var overlay = canvas.GameObject.AddComponent<AdOverlay>();
        overlay.Build(canvas.Transform);
        overlay.Banner = new BannerStrip(parent);
        canvas.GameObject.SetActive(false);
        return overlay;
    }

    public void ShowAd(AdKind kind, string place, float seconds, Action close)
    {
        // Must be set before SetRemaining, which picks the reward or the plain closing text by it.
        _kind = kind;
        // The button is reused for every ad. Without this, a tap would also run the close
        // callbacks of earlier ads.
        CloseButton.OnClick.RemoveAllListeners();
        CloseButton.OnClick.AddListener(close);
        GameObject.SetActive(true);
        SetRemaining(seconds);
    }

    public void SetRemaining(float seconds)
    {
        // Rounds up, so 4.2 seconds reads "5" and "0" appears only once no time is left.
        string count = ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);
        Countdown.Value = _kind == AdKind.Rewarded ? SdkUi.Text("vexakit_ad_reward_in", count) : SdkUi.Text("vexakit_ad_closes_in", count);
    }

    public void HideAd() => GameObject.SetActive(false);

    public void SetBanner(bool visible, float height) => Banner.Set(visible, height);

    protected override void Update()
    {
        // Unscaled time keeps the towers moving whatever the game's time scale is.
        _clock += Time.UnscaledDeltaTime;
        for (int i = 0; i < _towers.Count; i++)
        {
            // Maps the sine from -1..1 to 0..1, so heights run from 260 to 480. The 1.3 radians
            // per index keep the towers out of step, and one bounce takes about 2.1 seconds.
            float bounce = 0.5f + 0.5f * MathF.Sin(_clock * 3f + i * 1.3f);
            _towers[i].Rect.SizeDelta = new Vector2(150, 260 + 220 * bounce);
        }
    }

    private void Build(Transform root)
    {
        SdkUi.Fill(root, "Backdrop", new Color(0.08f, 0.2f, 0.3f));
        var label = UiBuilder.CreateText(root, "Label", SdkUi.Text("vexakit_ad_label"), new Vector2(600, 70), 36f);
        SdkUi.Place(label.Rect, new Vector2(0.5f, 1f), new Vector2(0, -90));

        var title = UiBuilder.CreateText(root, "Title", "TOWER RUSH", new Vector2(1000, 200), 130f);
        title.Color = new Color(1f, 0.82f, 0.25f);
        SdkUi.Place(title.Rect, new Vector2(0.5f, 0.5f), new Vector2(0, 560));
        var tagline = UiBuilder.CreateText(root, "Tagline", SdkUi.Text("vexakit_ad_tagline"), new Vector2(900, 80), 48f);
        SdkUi.Place(tagline.Rect, new Vector2(0.5f, 0.5f), new Vector2(0, 420));

        Color[] colours = { new(0.92f, 0.35f, 0.3f), new(0.3f, 0.7f, 0.95f), new(0.45f, 0.85f, 0.4f) };
        for (int i = 0; i < colours.Length; i++)
        {
            var tower = UiBuilder.CreateImage(root, "Tower" + i, new Vector2(150, 300), colours[i], UiSprite.RoundedRect(24));
            // With the pivot on the bottom edge, a change of height in Update moves only the top.
            tower.Rect.Pivot = new Vector2(0.5f, 0f);
            // Centres fall at -240, 0 and 240; at a width of 150 that leaves gaps of 90.
            SdkUi.Place(tower.Rect, new Vector2(0.5f, 0.5f), new Vector2(-240 + 240 * i, -260));
            tower.RaycastTarget = false;
            _towers.Add(tower);
        }

        Countdown = UiBuilder.CreateText(root, "Countdown", "", new Vector2(900, 90), 56f);
        SdkUi.Place(Countdown.Rect, new Vector2(0.5f, 0f), new Vector2(0, 300));

        var close = UiBuilder.CreateImage(root, "Close", new Vector2(130, 130), new Color(0f, 0f, 0f, 0.55f), UiSprite.Circle);
        SdkUi.Place(close.Rect, new Vector2(1f, 1f), new Vector2(-110, -110));
        var cross = UiBuilder.CreateImage(close.Transform, "Cross", new Vector2(70, 70), Color.White, Icons.Cross);
        // The cross lies over the button's circle, so it must let taps through to the circle,
        // which is the button's target.
        cross.RaycastTarget = false;
        CloseButton = close.GameObject.AddComponent<Button>();
        CloseButton.TargetGraphic = close;
    }
}
