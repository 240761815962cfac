/*
 * Builds the settings and the pause popup from shared pieces: Frame makes the root, backdrop,
 * panel and title, Switches adds the four rows and Version the text at the bottom. Each builder
 * then adds its own screen component and buttons and stores them in the screen's public fields.
 * The screen reads those fields in Awake and OnEnable and skips the ones left null, which is why
 * the pause panel can do without the privacy, support and identifier buttons.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>
/// The settings and pause popups' templates: a dimmed backdrop, a rounded panel that pops, the four switch
/// rows; the settings panel adds the close cross, the privacy and support buttons, the pause panel the home
/// and resume buttons.
/// </summary>
public static class SettingsScreenTemplate
{
    public const string SettingsPath = "UI/Screens/SettingsScreen";
    public const string PausePath = "UI/Screens/PauseScreen";
    private static readonly Vector2 PanelSize = new(900f, 1180f);

    public static GameObject BuildSettings()
    {
        var (root, panel, animator) = Frame("SettingsScreen", "settings_title");
        var screen = root.AddComponent<SettingsScreen>();
        Switches(screen, panel);
        screen._centerAnimator = animator;

        var close = UiKit.RoundButton(panel, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(30f, 30f));
        screen._closeButton = close.Button;

        var gdpr = UiKit.Button(panel, "GdprButton", UiNeighbours.Text("settings_privacy"), new Vector2(370f, 130f), UiPalette.Blue, fontSize: 50f);
        // Both lower buttons keep 50 units from their side of the panel, which leaves 900 - 2 * 50
        // - 2 * 370 = 60 between them.
        UiKit.Place(gdpr.Button, new Vector2(0f, 0f), new Vector2(50f, 150f));
        UiKit.Localise(gdpr.Label, "settings_privacy");
        screen._gdprButton = gdpr.Button;
        var support = UiKit.Button(panel, "SupportButton", UiNeighbours.Text("settings_support"), new Vector2(370f, 130f), UiPalette.Purple, fontSize: 50f);
        UiKit.Place(support.Button, new Vector2(1f, 0f), new Vector2(-50f, 150f));
        UiKit.Localise(support.Label, "settings_support");
        screen._supportButton = support.Button;

        // The advertising-identifier row exists on the panel but never shows on a desktop.
        var idfaRow = UiKit.Place(UiKit.Rect(panel, "IdfaRow", new Vector2(780f, 90f)), UiKit.Bottom, new Vector2(0f, 300f));
        // The button needs this row as its parent, because SettingsScreen.Awake hides the parent:
        // placed straight on the panel, it would take the whole panel with it.
        screen._copyIdfaButton = UiKit.Button(idfaRow.Transform, "CopyIdfaButton", "ID", new Vector2(200f, 90f), UiPalette.Grey).Button;
        screen._versionTextField = Version(panel);
        return root;
    }

    public static GameObject BuildPause()
    {
        var (root, panel, animator) = Frame("PauseScreen", "pause_title");
        var screen = root.AddComponent<PauseScreen>();
        Switches(screen, panel);
        screen._centerAnimator = animator;

        var home = UiKit.Button(panel, "HomeButton", UiNeighbours.Text("pause_home"), new Vector2(360f, 170f), UiPalette.Blue, GameIcons.Home, 56f);
        UiKit.Place(home.Button, new Vector2(0f, 0f), new Vector2(50f, 140f));
        UiKit.Localise(home.Label, "pause_home");
        screen._homeButton = home.Button;
        var resume = UiKit.Button(panel, "ResumeButton", UiNeighbours.Text("pause_resume"), new Vector2(400f, 170f), UiPalette.Green, GameIcons.Play, 56f);
        UiKit.Place(resume.Button, new Vector2(1f, 0f), new Vector2(-50f, 140f));
        UiKit.Localise(resume.Label, "pause_resume");
        // Resume is wired as the close button, so it runs Close, and PauseScreen resumes the game
        // once the closing animation has finished.
        screen._closeButton = resume.Button;
        screen._versionTextField = Version(panel);
        return root;
    }

    /// <summary>
    /// Returns the panel's transform as the parent for all further controls, and the animator for
    /// the screen to register. The backdrop sits beside the bone and not under it, so moving the
    /// bone leaves the backdrop in place.
    /// </summary>
    private static (GameObject Root, Transform Panel, UiAnimator Animator) Frame(string name, string titleKey)
    {
        var root = UiKit.Root(name);
        var animator = ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        var pop = UiKit.Place(UiKit.Rect(root.Transform, ScreenAnimations.Bone, PanelSize), UiKit.Centre, Vector2.Zero);
        var panel = UiKit.Panel(pop.Transform, "Panel", PanelSize, UiPalette.Panel);
        panel.Transform.Parent!.GetComponent<UiRect>()!.Stretch();
        UiKit.Place(UiKit.Localised(panel.Transform, "Title", titleKey, new Vector2(700f, 110f), 84f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -50f));
        return (root, panel.Transform, animator);
    }

    /// <summary>
    /// Rows are 130 high and start 160 apart, leaving gaps of 30. The last one ends 690 + 130 = 820
    /// below the top of the 1180 panel, so 360 remain for the lower buttons, of which the pause
    /// panel's reach up to 140 + 170 = 310.
    /// </summary>
    private static void Switches(SettingsScreen screen, Transform panel)
    {
        screen._soundsSwitchButton = SettingsSwitchTemplate.Row(panel, "SoundRow", "settings_sound", -210f);
        screen._musicSwitchButton = SettingsSwitchTemplate.Row(panel, "MusicRow", "settings_music", -370f);
        screen._hapticSwitchButton = SettingsSwitchTemplate.Row(panel, "HapticRow", "settings_haptic", -530f);
        screen._bloodSwitchButton = SettingsSwitchTemplate.Row(panel, "BloodRow", "settings_blood", -690f);
    }

    /// <summary>
    /// Starts empty; SettingsScreen.Awake writes the text.
    /// </summary>
    private static Text Version(Transform panel) =>
        UiKit.Place(UiKit.Label(panel, "Version", "", new Vector2(700f, 50f), 30f, UiPalette.Grey), UiKit.Bottom, new Vector2(0f, 40f));
}
