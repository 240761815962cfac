using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.StartAnimations;

/// <summary>
/// Where a classic level starts: chunks play from the last index down, and a restart resumes at the stored
/// checkpoint, so the chunks already played are finished and the start chunk is count - StartFromChunk.
/// </summary>
public static class StartChunk
{
    /// <summary>Caps and stores the checkpoint, finishes the chunks before it, and returns the start chunk (none without chunks).</summary>
    public static PatternController? Resolve(List<PatternController> patterns)
    {
        int count = patterns.Count;
        if (count == 0) return null;
        int startFrom = Math.Clamp(Var.StartFromChunk, 1, count);
        Var.StartFromChunk = startFrom;
        int start = count - startFrom;
        for (int i = count - 1; i > start; i--) patterns[i].Finish();
        return patterns[start];
    }

    /// <summary>
    /// Characters of switched-on chunks animate; those of chunks still off wait without animation, and the chunk
    /// after the first switched-on one (chunks play from the last index down) gets its waiting figures ready.
    /// </summary>
    public static void ActivateRagdolls(List<PatternController> patterns)
    {
        int first = patterns.FindIndex(p => !p.isInactivePattern);
        if (first > 0) patterns[first - 1].PrepareFigures();
        var killables = new List<KillableRagdoll>();
        foreach (var pattern in patterns)
        {
            killables.Clear();
            pattern.GameObject.GetComponentsInChildren(killables);
            foreach (var killable in killables)
            {
                if (pattern.isInactivePattern) killable.Deactivate();
                else killable.Activate();
            }
        }
    }
}
