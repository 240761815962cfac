using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.PathSegments;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Gameplay.Classic;

/// <summary>Classic-mode ends in the analytics' words: the fail reason names the character that ended the level.</summary>
public static class ClassicAnalytics
{
    public static void LevelFailed(IKillable? failCharacter, bool isExplosion) => LogAnalytics.LevelFailed(FailReason(failCharacter, isExplosion));

    public static void ChunkFinished(bool isComplete, bool isLastChunk, IKillable? killer, bool killedByExplosion) =>
        LogAnalytics.ChunkFinished(isComplete, isLastChunk, FailReason(killer, killedByExplosion));

    /// <summary>
    /// "" for no character; a hostage by name and how it died ("_bomb" or the gun type); an enemy by name and
    /// the object holding its path segment; anything else by its name.
    /// </summary>
    public static string FailReason(IKillable? character, bool isExplosion)
    {
        if (character == null) return "";
        string name = character.gameObject.Name;
        return character switch
        {
            Hostage => name + "_" + (isExplosion ? "bomb" : LogAnalytics.GunType),
            IEnemy => name + "_" + (character.GetComponentInParent<PathSegment>()?.GameObject.Name ?? ""),
            _ => name,
        };
    }
}
