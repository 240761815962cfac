using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The header of a boss that won: the boss's portrait and its own level label, hidden during a boss-event fight.</summary>
public sealed class LoseScreenBossHeader : BaseLoseScreenHeader
{
    public GameObject? _shadowBoss;
    public Image? _bossIcon;
    public Text? _bossLevelLabel;

    public override void Init(Screens.LoseScreen.GameOverLevelType levelType)
    {
        base.Init(levelType);
        _levelLabel?.GameObject.SetActive(false);
        if (_bossLevelLabel is not null)
        {
            _bossLevelLabel.GameObject.SetActive(!BossEventConfigWrapper.IsEventActive);
            _bossLevelLabel.Value = _levelLabel?.Value ?? "";
        }
        _shadow?.SetActive(false);
        _shadowBoss?.SetActive(true);
    }

    public override string GetStateToWait() => LoseHeaderAnimations.HostageFailedIdle;
}
