namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// The cover mode's crowd options (huge crowds, doubled spawns). They act on the cover-mode spawners
/// and runners, which come with the mode; until then the crowds keep their chunk's settings.
/// </summary>
public sealed class CoverMotionService : IMotionService
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
