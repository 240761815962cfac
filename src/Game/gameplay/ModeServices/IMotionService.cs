namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>The per-play options of how characters move (the cover mode's crowds).</summary>
public interface IMotionService
{
    void Init();

    void DeInit();
}
