/*
 * Offers a bonus level and turns the player's answer into saved state. The opener hands the level
 * over through Offer, which fills the texts and card, while Show chooses between a free button and
 * a video button with a delayed decline. Accepting either way runs Play, which applies the level;
 * declining only records the choice. All the answers end in Close, which stops the pending decline
 * and detaches the video handler.
 */
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The bonus-level offer before a level: a special mission with its own gun, enemies and reward, played by
/// watching a video (or for free with "free_bonus_level"); the decline button comes after "delay_continue".
/// </summary>
public sealed class BonusLevelOffer : PopupScreen, IBonusLevelOfferScreen
{
    public const string Placement = "ad_rewarded_bonuslevel";
    private static readonly int _onIn = UiAnimator.StringToHash(UiControllers.OnIn);
    private static readonly int _normal = UiAnimator.StringToHash(UiControllers.Normal);

    public Text? _rewardText, _titleText;
    public ButtonNoThanks? _noThanksButton;
    public UiAnimator? _noThanksAnimator;
    public SimpleRewardedButtonHandler? _rewardButton;
    public Image? _missionImage;
    public Button? _playFreeButton;

    private BonusLevel? _level;
    /// <summary>
    /// Identifies this screen's delayed call, so that Close can kill that one and no other.
    /// </summary>
    private readonly object _noThanksSequence = new();

    public BonusLevel? Level => _level;

    public override UIScreens GetScreenType() => UIScreens.BonusLevelScreen;

    public override bool TakesBackKey => true;

    public void Offer(BonusLevel bonus) => Init(bonus);

    public override void Show()
    {
        base.Show();
        // Back stays locked until ShowNoThanks unlocks it; the free branch never schedules that,
        // so there the play button is the way on.
        CloseOnBack = false;
        if (RemoteConfigWrapper.FreeBonusLevel)
        {
            _noThanksButton?.GameObject.SetActive(false);
            _rewardButton?.GameObject.SetActive(false);
            _playFreeButton?.GameObject.SetActive(true);
            _playFreeButton?.OnClick.AddListener(OnPlayFree);
        }
        else
        {
            _playFreeButton?.GameObject.SetActive(false);
            UiNeighbours.SlotOnScreen(Placement);
            if (_rewardButton is not null)
            {
                _rewardButton.Init(Placement);
                _rewardButton.VideoWatched += OnVideoWatched;
            }
            if (_noThanksButton is not null)
            {
                _noThanksButton.GameObject.SetActive(false);
                _noThanksButton.SetTextToNoThanks();
                _noThanksButton.SetSmall();
                _noThanksButton.Button?.OnClick.AddListener(OnSkip);
                // Unscaled time lets the decline arrive even while game time is slowed or stopped.
                Tweens.DelayedCall(RemoteConfigWrapper.DelayContinue, ShowNoThanks, unscaled: true).SetId(_noThanksSequence);
            }
        }
        // The shown event goes out from the opener (UiLevelScreens), which knows the offered level.
    }

    public void Init(BonusLevel level)
    {
        _level = level;
        if (_rewardText is not null) _rewardText.Value = "+" + level.reward;
        if (_titleText is not null) _titleText.Value = UiNeighbours.Text(level.title);
        // The colour follows the length of the image name modulo 3: 6 characters leave 0 and give
        // purple, 7 leave 1 and give orange.
        if (_missionImage is not null) _missionImage.Color = MissionColour(level.image);
    }

    public void Play()
    {
        // Uses the level stored by Init, so Offer has to run before the player can accept.
        BonusLevelsConfig.Instance.ApplyBonusLevel(_level, true);
        Var.LastBonusLevelChoiceLevel = Var.CurrentLevel;
    }

    public bool NoThanksShown => _noThanksButton?.GameObject.ActiveSelf ?? false;

    private void ShowNoThanks()
    {
        CloseOnBack = true;
        _noThanksButton?.GameObject.SetActive(true);
        // A Normal trigger still pending could compete with the entry animation, so it is cleared
        // first.
        _noThanksAnimator?.ResetTrigger(_normal);
        _noThanksAnimator?.SetTrigger(_onIn);
    }

    private void OnVideoWatched(bool success)
    {
        // A video that did not succeed leaves the offer open, so the player can try again or
        // decline.
        if (!success) return;
        Play();
        Close();
    }

    private void OnPlayFree()
    {
        // Detached before the level is applied, so another tap while the popup closes cannot apply
        // it again.
        _playFreeButton?.OnClick.RemoveListener(OnPlayFree);
        Play();
        Close();
    }

    private void OnSkip()
    {
        Var.CurrentBonusLevelSkipped = true;
        // Accepting and declining both store the level at which the choice was made; only
        // declining also sets the skipped flag.
        Var.LastBonusLevelChoiceLevel = Var.CurrentLevel;
        Close();
    }

    public override void Close()
    {
        // Otherwise the delayed call could still fire and bring up the decline on a closed screen.
        Tweens.Kill(_noThanksSequence);
        if (_rewardButton is not null) _rewardButton.VideoWatched -= OnVideoWatched;
        base.Close();
    }

    /// <summary>Each mission picture has its own card colour, so missions tell apart at a glance.</summary>
    private static Engine.Rendering.Color MissionColour(string image) => (image.Length % 3) switch
    {
        0 => Kit.UiPalette.Purple,
        1 => Kit.UiPalette.Orange,
        _ => Kit.UiPalette.Red,
    };
}
