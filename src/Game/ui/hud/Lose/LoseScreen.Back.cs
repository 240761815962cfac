namespace Chunkshot.Game.UI.Screens;

public sealed partial class LoseScreen
{
    /// <summary>
    /// The back key never starts an ad: on a plain level it restarts as the button does but without the
    /// interstitial; on a live-event level, where a restart costs energy, it leaves for the city.
    /// </summary>
    public override void OnBack()
    {
        if (_gameOverInfo.LevelType == GameOverLevelType.Event)
        {
            OnToTheCityButton();
            return;
        }
        if (!TakeResult()) return;
        UiNeighbours.LogRestart(_gameOverInfo.Reason);
        RestartButtonClicked?.Invoke();
    }
}
