/*
 * Asks the player for consent and reports the choice through a callback. Create builds the window
 * once and leaves it hidden, and VexaKit.init sets it as the view of the session's consent
 * service. Open stores the callback and shows the window; a button passes true or false to it. The
 * buttons do not hide the window themselves: that takes a call to Close, and start-up waits for as
 * long as consent counts as open.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher.Sdk.Ui;

/// <summary>
/// The consent window: a dimmed screen with a panel, the privacy text and two buttons. Its object is
/// active exactly while the window is open, which is what the loading scene waits on.
/// </summary>
public sealed class ConsentDialog : Behaviour, IConsentView
{
    public const string ObjectName = "[VexaKit] Consent";

    /// <summary>
    /// Set only between Open and Close. The button listeners read it at the moment of the tap, so
    /// they are added once in Build and still reach the callback of the latest Open.
    /// </summary>
    private Action<bool>? _answer;

    public Button AcceptButton { get; private set; } = null!;
    public Button DeclineButton { get; private set; } = null!;
    public Text Title { get; private set; } = null!;

    public static ConsentDialog Create(Transform parent)
    {
        var canvas = SdkUi.Canvas(parent, ObjectName, SdkUi.ConsentOrder);
        var dialog = canvas.GameObject.AddComponent<ConsentDialog>();
        dialog.Build(canvas.Transform);
        canvas.GameObject.SetActive(false);
        return dialog;
    }

    public void Open(Action<bool> answer)
    {
        _answer = answer;
        // Read again on each opening, so the title follows a language change made since Build.
        Title.Value = SdkUi.Text("vexakit_consent_title");
        GameObject.SetActive(true);
    }

    public void Close()
    {
        // Once this is null, a tap that still arrives does nothing, and the old callback is no
        // longer held.
        _answer = null;
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Runs once from Create, before the object is deactivated. Texts are looked up here, so the
    /// session's language must already be set.
    /// </summary>
    private void Build(Transform root)
    {
        SdkUi.Fill(root, "Dim", new Engine.Rendering.Color(0f, 0f, 0f, 0.65f));
        var panel = UiBuilder.CreateImage(root, "Panel", new Vector2(920, 1020), new Engine.Rendering.Color(0.97f, 0.97f, 1f), UiSprite.RoundedRect(60));
        var p = panel.Transform;
        Title = SdkUi.Body(p, "Title", SdkUi.Text("vexakit_consent_title"), new Vector2(820, 110), 64f);
        Title.Bold = true;
        SdkUi.Place(Title.Rect, new Vector2(0.5f, 1f), new Vector2(0, -110));
        var body = SdkUi.Body(p, "Text", SdkUi.Text("vexakit_consent_text"), new Vector2(800, 440), 40f);
        body.Alignment = TextAnchor.UpperCenter;
        SdkUi.Place(body.Rect, new Vector2(0.5f, 1f), new Vector2(0, -400));

        AcceptButton = UiBuilder.CreateButton(p, "Accept", SdkUi.Text("vexakit_consent_accept"), new Vector2(700, 150), SdkUi.Accept);
        SdkUi.Place(AcceptButton.GetComponent<UiRect>()!, new Vector2(0.5f, 0f), new Vector2(0, 300));
        // Captures the dialog rather than a callback, since no answer handler exists yet at this
        // point.
        AcceptButton.OnClick.AddListener(() => _answer?.Invoke(true));

        DeclineButton = UiBuilder.CreateButton(p, "Decline", SdkUi.Text("vexakit_consent_decline"), new Vector2(700, 120), SdkUi.Decline);
        SdkUi.Place(DeclineButton.GetComponent<UiRect>()!, new Vector2(0.5f, 0f), new Vector2(0, 130));
        DeclineButton.OnClick.AddListener(() => _answer?.Invoke(false));
    }
}
