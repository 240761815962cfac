using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// The skins' frame timer: the level services' timer while a level runs (so skin delays follow the level's
/// clock and die with it), the engine-stepped stand-in outside levels.
/// </summary>
public sealed class LevelSkinTimer : ISkinTimer
{
    private readonly ISkinTimer _outsideLevels;

    public LevelSkinTimer(ISkinTimer outsideLevels) => _outsideLevels = outsideLevels;

    public void AddUpdateListener(Action action)
    {
        if (LevelServices.Timer is { } timer) timer.AddUpdateListener(action);
        else _outsideLevels.AddUpdateListener(action);
    }

    public void RemoveUpdateListener(Action action)
    {
        if (LevelServices.Timer is { } timer) timer.RemoveUpdateListener(action);
        else _outsideLevels.RemoveUpdateListener(action);
    }

    public void AddDelayListener(Action action, float delay)
    {
        if (LevelServices.Timer is { } timer) timer.AddDelayListener(action, delay);
        else _outsideLevels.AddDelayListener(action, delay);
    }
}
