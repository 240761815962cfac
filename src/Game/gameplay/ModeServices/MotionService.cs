namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>Every mode but cover: characters move as their templates say.</summary>
public sealed class MotionService : IMotionService
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
