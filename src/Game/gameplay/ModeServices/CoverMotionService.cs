using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// The cover mode's motion service: its crowd options act on the mode's spawners and runners, which the
/// mode reaches through <see cref="ICoverCrowdMotion"/> (without one the crowds keep their chunk's settings).
/// </summary>
public sealed class CoverMotionService : IMotionService
{
    private ICoverCrowdMotion? _crowd;

    public void Init()
    {
        _crowd = GameContext.Current.Service<ICoverCrowdMotion>();
        _crowd?.Init();
    }

    public void DeInit()
    {
        _crowd?.DeInit();
        _crowd = null;
    }
}
