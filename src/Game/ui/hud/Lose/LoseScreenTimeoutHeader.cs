using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The header of a level that ran out of time: the level label stays, with its own shadow.</summary>
public sealed class LoseScreenTimeoutHeader : BaseLoseScreenHeader
{
    public GameObject? _shadowTimeout;

    public override void Init(Screens.LoseScreen.GameOverLevelType levelType)
    {
        base.Init(levelType);
        _shadow?.SetActive(false);
        _shadowTimeout?.SetActive(true);
    }

    public override string GetStateToWait() => LoseHeaderAnimations.HostageFailedIdle;
}
