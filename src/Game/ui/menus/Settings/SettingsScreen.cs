/*
 * Runs the settings popup: Awake fills in the version text and the stored switch states, OnEnable
 * attaches the handlers and OnDisable takes them off again. A flipped switch raises StateChanged,
 * and its handler reports, applies and stores the new state. PauseScreen builds on the same three
 * methods and keeps the consent button hidden through GdprActiveOnScreen. Controls are optional,
 * so a panel may leave out those it does not need.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The settings popup: haptics, sounds, music and blood switches kept in the player's progress, the
/// version text, the privacy-consent button and the support button.
/// </summary>
public partial class SettingsScreen : PopupScreen
{
    public const string BuildNumberAsset = "build_number";

    public Button? _closeButton, _gdprButton, _supportButton, _copyIdfaButton;
    public SwitchButton? _hapticSwitchButton, _soundsSwitchButton, _musicSwitchButton, _bloodSwitchButton;
    public UiAnimator? _centerAnimator;
    public Text? _versionTextField;

    public override UIScreens GetScreenType() => UIScreens.SettingsScreen;

    /// <summary>Whether the privacy-consent button may show on this screen.</summary>
    protected virtual bool GdprActiveOnScreen() => true;

    protected override void Awake()
    {
        if (_versionTextField is not null) _versionTextField.Value = VersionText();
        // Hides the button's parent, so the whole row goes and not just the button in it.
        _copyIdfaButton?.Transform.Parent?.GameObject.SetActive(false);
        // Nobody listens yet: opening the screen shows the stored states without reporting or applying them.
        _hapticSwitchButton?.SetState(Var.HapticEnabled);
        _soundsSwitchButton?.SetState(Var.SoundEnabled);
        _musicSwitchButton?.SetState(Var.MusicEnabled);
        _bloodSwitchButton?.SetState(Var.BloodEnabled);
        if (_centerAnimator is not null) RegisterScreenAnimator(_centerAnimator);
    }

    /// <summary>
    /// Each handler added here has its removal in OnDisable. Without that pair, a screen enabled a
    /// second time would report and store one flip twice.
    /// </summary>
    protected override void OnEnable()
    {
        if (_hapticSwitchButton is not null) _hapticSwitchButton.StateChanged += OnHapticStateChanged;
        if (_soundsSwitchButton is not null) _soundsSwitchButton.StateChanged += OnSoundsStateChanged;
        if (_musicSwitchButton is not null) _musicSwitchButton.StateChanged += OnMusicStateChanged;
        if (_bloodSwitchButton is not null) _bloodSwitchButton.StateChanged += OnBloodStateChanged;
        _closeButton?.OnClick.AddListener(Close);
        _gdprButton?.OnClick.AddListener(OnGDPRButtonClick);
        _supportButton?.OnClick.AddListener(OnSupportButtonClick);
        // PauseScreen's override returns false, so there the button stays hidden whatever the SDK
        // answers.
        _gdprButton?.GameObject.SetActive(VexaKit.isGdprApplicable() == true && GdprActiveOnScreen());
    }

    protected override void OnDisable()
    {
        if (_hapticSwitchButton is not null) _hapticSwitchButton.StateChanged -= OnHapticStateChanged;
        if (_soundsSwitchButton is not null) _soundsSwitchButton.StateChanged -= OnSoundsStateChanged;
        if (_musicSwitchButton is not null) _musicSwitchButton.StateChanged -= OnMusicStateChanged;
        if (_bloodSwitchButton is not null) _bloodSwitchButton.StateChanged -= OnBloodStateChanged;
        // Clears the whole list, so click listeners that other code put on these buttons go too.
        _closeButton?.OnClick.RemoveAllListeners();
        _gdprButton?.OnClick.RemoveAllListeners();
        _supportButton?.OnClick.RemoveAllListeners();
    }

    /// <summary>The SDK's version, with the build number in brackets when the build carries one.</summary>
    public static string VersionText()
    {
        string version = VexaKitWrapper.GetAppVersionWithABTest();
        // Without the asset, or when it does not load as text, the bare SDK version is shown.
        if (!Assets.Exists(BuildNumberAsset) || Assets.Load<TextAsset>(BuildNumberAsset) is not { } asset) return version;
        // Line breaks are cut so that a trailing one does not land inside the brackets: version
        // "1.2" with the text "57\n" gives "1.2(57)", and a text of line breaks alone gives "1.2".
        string build = asset.Text.Replace("\r", "").Replace("\n", "");
        return build.Length == 0 ? version : version + "(" + build + ")";
    }

    public void OnGDPRButtonClick() => VexaKit.revokeGdprConsent();

    public void OnSupportButtonClick() => VexaKit.OpenSupportPage();
}
