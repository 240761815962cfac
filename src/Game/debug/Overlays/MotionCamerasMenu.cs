/*
 * Build lays out the strip and puts this component on the strip's parent object, so placing or
 * destroying that object takes the whole strip with it. Start then wires the buttons and opens the
 * panel, whose state decides what the label says. Each step moves the panel first and redraws the
 * name after. The panel is closed again by the close button or by the object's destruction,
 * whichever comes first.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>
/// The motion-cameras strip of the cover overlay: the camera on show with buttons to the previous and the next one,
/// and a close. While it is up the cover level's motion-camera panel is open (play slows and shoots by itself).
/// </summary>
public sealed class MotionCamerasMenu : Behaviour
{
    public Text? _cameraName;
    public Button? _previous, _next, _close;
    private readonly MotionCamerasPanel _panel = new();

    public MotionCamerasPanel Panel => _panel;

    public static MotionCamerasMenu Build(Transform parent)
    {
        var strip = UiKit.Panel(parent, "MotionCamerasMenu", new Vector2(1000f, 190f), UiPalette.Panel, 36f);
        UiKit.Place(UiRect.Of(strip.Transform.Parent!.GameObject), UiKit.Bottom, new Vector2(0f, 230f));
        var menu = strip.Transform.Parent!.GameObject.AddComponent<MotionCamerasMenu>();
        menu._previous = UiKit.Button(strip.Transform, "Previous", "<", new Vector2(150f, 130f), UiPalette.Blue, fontSize: 60f).Button;
        UiKit.Place(menu._previous, new Vector2(0f, 0.5f), new Vector2(20f, 0f));
        menu._next = UiKit.Button(strip.Transform, "Next", ">", new Vector2(150f, 130f), UiPalette.Blue, fontSize: 60f).Button;
        UiKit.Place(menu._next, new Vector2(1f, 0.5f), new Vector2(-190f, 0f));
        menu._close = UiKit.RoundButton(strip.Transform, "Close", Engine.UI.Icons.Cross, 120f, UiPalette.Red).Button;
        UiKit.Place(menu._close, new Vector2(1f, 0.5f), new Vector2(-20f, 0f));
        menu._cameraName = UiKit.Label(strip.Transform, "Camera", "", new Vector2(470f, 120f), 44f, UiPalette.Gold);
        UiKit.Place(menu._cameraName, new Vector2(0f, 0.5f), new Vector2(190f, 0f));
        return menu;
    }

    protected override void Start()
    {
        _previous?.OnClick.AddListener(() => Step(_panel.Previous));
        _next?.OnClick.AddListener(() => Step(_panel.Next));
        _close?.OnClick.AddListener(Close);
        // When the panel does not open, both step buttons are disabled but the close button still
        // works. Start relies on Build having set the two step buttons.
        bool open = _panel.Open();
        _previous!.Interactable = _next!.Interactable = open;
        Show();
    }

    private void Step(Action move)
    {
        // The move must come before Show, which reads the active camera index the move may have
        // changed.
        move();
        Show();
    }

    private void Show()
    {
        if (_cameraName == null) return;
        // Null cameras give the fallback text; otherwise the active index must lie within
        // CameraNames.
        _cameraName.Value = _panel.Cameras is { } cameras ? cameras.CameraNames[cameras.ActiveCameraIndex] : "no motion cameras here";
    }

    public void Close()
    {
        // The panel closes before its object goes; once that is destroyed, the cover overlay can
        // build a new strip.
        _panel.Close();
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject);
    }

    /// <summary>
    /// Covers removal that bypasses Close(). After Close() it is a second call on the same panel,
    /// so the panel's Close must tolerate being repeated.
    /// </summary>
    protected override void OnDestroy() => _panel.Close();
}
