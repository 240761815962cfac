using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.PathSegments;

namespace Chunkshot.Game.Publisher;

// Classic-mode ends: the fail reason names the character that ended the level.
public static partial class LogAnalytics
{
    public static void ClassicLevelFailed(IKillable? failCharacter, bool isExplosion) => LevelFailed(ClassicFailReason(failCharacter, isExplosion));

    public static void ClassicChunkFinished(bool isComplete, bool isLastChunk, IKillable? killer, bool killedByExplosion) =>
        ChunkFinished(isComplete, isLastChunk, ClassicFailReason(killer, killedByExplosion));

    /// <summary>
    /// "" for no character; a hostage by name and how it died ("_bomb" or the gun type); an enemy by name and
    /// the object holding its path segment; anything else by its name.
    /// </summary>
    public static string ClassicFailReason(IKillable? character, bool isExplosion)
    {
        if (character == null) return "";
        string name = character.gameObject.Name;
        return character switch
        {
            Hostage => name + "_" + (isExplosion ? "bomb" : GunType),
            IEnemy => name + "_" + (character.GetComponentInParent<PathSegment>()?.GameObject.Name ?? ""),
            _ => name,
        };
    }
}
