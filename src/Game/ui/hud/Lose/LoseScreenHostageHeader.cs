using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The header of a lost hostage: no level label, its own shadow.</summary>
public sealed class LoseScreenHostageHeader : BaseLoseScreenHeader
{
    public GameObject? _shadowHostage;

    public override void Init(Screens.LoseScreen.GameOverLevelType levelType)
    {
        base.Init(levelType);
        _levelLabel?.GameObject.SetActive(false);
        _shadow?.SetActive(false);
        _shadowHostage?.SetActive(true);
    }

    public override string GetStateToWait() => LoseHeaderAnimations.HostageFailedIdle;
}
