namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>The cover mode's crowd options (huge crowds, doubled spawns), served by the mode for one play.</summary>
public interface ICoverCrowdMotion
{
    void Init();

    void DeInit();
}
