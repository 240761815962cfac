namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// A start step heavy enough (tens of milliseconds: the backdrop, the level bar, the main menu, the first floor) to begin on a
/// frame of its own when other steps have already run in this one, so the level's start is spread over frames.
/// </summary>
public interface IOwnFrameStep;
