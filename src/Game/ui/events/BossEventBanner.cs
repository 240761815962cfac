/*
 * Shows the boss event's state on the main menu and leads on to the progress popup or the fight.
 * Enabling the object runs Init, which reads the state, picks the visible parts and gives the
 * button the one handler that fits. Progress handles the in-progress case and animates the bar
 * when it differs from the last visit. Disabling drops the handler and kills the tween, so the
 * next enable starts from a fresh state.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI.Events;

/// <summary>
/// The main menu's boss-event banner: hidden while the event is off; in progress it shows the wins gained since the
/// last visit growing into the bar and opens the progress popup; ready or on its last chance it leads into the fight.
/// </summary>
public sealed class BossEventBanner : Behaviour
{
    public Button? _buttonShow;
    public Text? _progressLabel;
    public Image? _progressMask, _progressMaskPink;
    public GameObject? _progress, _lastChance;
    public float _progressIncreaseDuration = 1f;

    private Tween? _tween;

    public BossEventState Shown { get; private set; }

    protected override void OnEnable() => Init();

    protected override void OnDisable()
    {
        _buttonShow?.OnClick.RemoveAllListeners();
        _tween?.Kill();
    }

    public void Init()
    {
        // Init is public and also runs on enable; without this clearing, a second run would stack
        // handlers and one tap would start the fight twice.
        _buttonShow?.OnClick.RemoveAllListeners();
        var boss = LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        // With no active level services there is no boss wrapper, which counts as Disabled. The
        // other cases can therefore use boss without a null check.
        Shown = boss?.GetState() ?? BossEventState.Disabled;
        switch (Shown)
        {
            case BossEventState.Disabled:
                // The banner switches itself off here, so something outside it must activate it
                // again before OnEnable can run Init.
                GameObject.SetActive(false);
                return;
            case BossEventState.InProgress:
                Progress(boss!);
                break;
            case BossEventState.Ready:
                _progress?.SetActive(true);
                _lastChance?.SetActive(false);
                Fill(1f, 0f);
                if (_progressLabel != null) _progressLabel.Value = UiNeighbours.Text("kaiju_event_main_ready");
                _buttonShow?.OnClick.AddListener(() => StartFight(boss!));
                break;
            // States other than the three above land here and show the last-chance plate, with the
            // same way into the fight as Ready.
            default:
                _progress?.SetActive(false);
                _lastChance?.SetActive(true);
                _buttonShow?.OnClick.AddListener(() => StartFight(boss!));
                break;
        }
    }

    private void Progress(BossEventConfigWrapper boss)
    {
        _progress?.SetActive(true);
        _lastChance?.SetActive(false);
        _buttonShow?.OnClick.AddListener(() => (ScreenManager.Instance?.Show(UIScreens.BossEventPopup) as IBossEventPopup)?.Init(BossEventPopupState.Progress));
        float from = boss.GetPreviousProgressPercent(), to = boss.GetProgressPercent();
        // The percentages are floats, so a difference under 0.001 counts as no change and the bar
        // is set without a tween.
        if (MathF.Abs(from - to) < 0.001f)
        {
            Fill(to, 0f);
            if (_progressLabel != null) _progressLabel.Value = UiNeighbours.Text("kaiju_event_main_left", boss.GetReadyLevelsLeft());
            return;
        }
        // A new period starts the growth from empty.
        if (from > to) from = 0f;
        // Both masks start at the old value and grow together; for 0.4 to 0.6 they move from 0.4
        // to 0.6, then the pink one drops to 0.
        Fill(from, from);
        // While the bar grows the label shows one more win to go than is true: with 3 left it
        // reads 4, then 3 on completion.
        if (_progressLabel != null) _progressLabel.Value = UiNeighbours.Text("kaiju_event_main_left", boss.GetReadyLevelsLeft() + 1);
        _tween = Tweens.To(() => from, v => Fill(v, v), to, _progressIncreaseDuration).SetUpdate(true).OnComplete(() =>
        {
            Fill(to, 0f);
            // Stored on completion rather than at the start, so the new value counts as seen once
            // the growth has played out.
            Data.PlayerPrefs.BossEvent.LastMenuProgress = to;
            if (_progressLabel != null) _progressLabel.Value = UiNeighbours.Text("kaiju_event_main_left", boss.GetReadyLevelsLeft());
        });
    }

    private void Fill(float value, float pink)
    {
        if (_progressMask != null) _progressMask.FillAmount = value;
        if (_progressMaskPink != null) _progressMaskPink.FillAmount = pink;
    }

    private static void StartFight(BossEventConfigWrapper boss)
    {
        // Enter comes before the load, the same order as the popup's continue button; keep the two
        // in step.
        boss.Enter();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }
}
