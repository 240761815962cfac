/*
 * Holds the lost level's facts and turns the player's choices into events for the code that opened
 * the screen. C# lets an event be raised only inside its declaring class, so derived screens go
 * through the protected Raise methods.
 */
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The screen of a lost level: restart, skip by video, revive, and the event's own ways on.</summary>
public partial class LoseScreen : BaseScreen
{
    public event Action? RestartButtonClicked;
    public event Action? SkipButtonVideoSuccess;
    /// <summary>
    /// The argument is the booster handed to RaiseRevive, passed on unchanged; it may be null.
    /// </summary>
    public event Action<BoosterType?>? ReviveButtonVideoSuccess;
    public event Action? EventRestartButtonClicked;
    public event Action? ToTheCityButtonClicked;

    public GameOverInfo Info { get; private set; }

    public virtual void SetGameOverInfo(GameOverInfo info) => Info = info;

    protected void RaiseRestart() => RestartButtonClicked?.Invoke();
    protected void RaiseSkip() => SkipButtonVideoSuccess?.Invoke();
    protected void RaiseRevive(BoosterType? booster) => ReviveButtonVideoSuccess?.Invoke(booster);
    protected void RaiseEventRestart() => EventRestartButtonClicked?.Invoke();
    protected void RaiseToTheCity() => ToTheCityButtonClicked?.Invoke();
}
