using Chunkshot.Game.Level;
namespace Chunkshot.Game.Meta.Events;

/// <summary>The event screens the live events open; the screens sit above them and are provided in the composition root.</summary>
public interface IEventScreens
{
    /// <summary>The event popup in one of its states.</summary>
    void ShowPopup(EventPopupState state);

    /// <summary>The wave progress dots; with <paramref name="winDelay"/> the won level's dot turns green after that many seconds.</summary>
    void ShowProgress(float? winDelay);

    /// <summary>The lobby's menu and the level bar; with <paramref name="currentDotIn"/> the open progress moves to the current level.</summary>
    void ShowLobbyMenu(bool currentDotIn);

    /// <summary>The reward screen of a cleared wave, which grants the reward; <paramref name="closed"/> runs when it closes.</summary>
    void ShowWaveReward(int wave, bool lastWave, Action closed);
}
