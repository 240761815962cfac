using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The lose screen's plain header ("you died"): the level label, a shadow, and the drop-in that ends in its idle state.</summary>
public class BaseLoseScreenHeader : Behaviour
{
    public Text? _levelLabel;
    public GameObject? _shadow;
    protected UiAnimator? _animator;
    private bool _raised;

    /// <summary>Raised once, when the drop-in has reached the idle state.</summary>
    public event Action? HeaderInFinished;

    protected override void Awake() => _animator = GetComponent<UiAnimator>();

    public virtual void Init(Screens.LoseScreen.GameOverLevelType levelType)
    {
        if (_levelLabel is not null)
        {
            _levelLabel.Value = levelType == Screens.LoseScreen.GameOverLevelType.Event
                ? UiNeighbours.Text("event_level_name", EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave())
                : UiNeighbours.Text("levelbar_level", Var.CurrentLevel);
            _levelLabel.GameObject.SetActive(true);
        }
        _shadow?.SetActive(true);
        if (GameObject.ActiveInHierarchy) StartRoutine(WaitForIdle());
    }

    public virtual string GetStateToWait() => LoseHeaderAnimations.PopUpIdle;

    private IEnumerator WaitForIdle()
    {
        // A header whose animation never settles still lets the buttons come.
        yield return AnimatorWaits.Until(_animator, GetStateToWait());
        if (_raised) yield break;
        _raised = true;
        HeaderInFinished?.Invoke();
    }
}
