namespace Chunkshot.Game.Meta.Events;

/// <summary>The event screens the live events open; the screens sit above them and are provided in the composition root.</summary>
public interface IEventScreens
{
    /// <summary>The event popup in one of its states.</summary>
    void ShowPopup(EventPopupState state);

    /// <summary>The reward screen of a cleared wave; <paramref name="closed"/> runs when it closes.</summary>
    void ShowWaveReward(int wave, bool lastWave, Action closed);

    /// <summary>The lobby's own screens: the event menu with its wave progress, and the level bar.</summary>
    void ShowLobby(bool levelWon);

    /// <summary>The screen telling the player that an event level needs more energy.</summary>
    void ShowNotEnoughEnergy();
}
