namespace Chunkshot.Bench;

/// <summary>What happened in a played frame, for telling its garbage apart (the first that applies wins).</summary>
internal enum FrameCause
{
    /// <summary>Shooting, aiming, enemies firing, bodies falling and settling: steady combat.</summary>
    Combat,
    /// <summary>An enemy went down in this frame or the two before (its fall, its effects begin).</summary>
    Kill,
    /// <summary>A lesson was on screen before or after the frame: it holds game time still, so the game is paused, not fighting.</summary>
    Lesson,
    /// <summary>Within a few frames of a chunk finishing or the next one coming into play (it is built then).</summary>
    ChunkChange,
    /// <summary>The frame the level was won or lost (its end screens are made).</summary>
    LevelEnd,
}
