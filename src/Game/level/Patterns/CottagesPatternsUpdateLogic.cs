/*
 * Gives the base class's GoToNextChunk its timings and camera target for each next chunk. The
 * rig's X and Z step back from the chunk by the configured offset along the chunk's own axes, so
 * the offset turns with it.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>Along the cottages: a longer flight, the next chunk switched on 4 s in, the rig kept at the cottage offset.</summary>
public sealed class CottagesPatternsUpdateLogic : PatternsUpdateLogic
{
    private readonly CottagesConfig _config;

    public CottagesPatternsUpdateLogic(Dictionary<PatternController, IEnemy[]> enemies, List<PatternController> patterns, Transform cameraParent)
        : base(enemies, patterns, cameraParent) =>
        _config = Assets.Load<CottagesConfig>(CottagesConfig.Path) ?? new CottagesConfig();

    public override float GetTransitDuration() => 6f;

    /// <summary>
    /// Runs in unscaled time, so slow motion delays the flight but not this.
    /// </summary>
    public override float GetChunkActivationDelay() => 4f;

    public override float GetCameraAngle(PatternController? pattern)
    {
        // Whole turns shift the result into -360 to 0, so the rig never turns the positive way: 90
        // becomes -270, -450 becomes -90.
        float d = CameraTurn.TurnAngle(pattern, CameraParent);
        while (d < -360f) d += 360f;
        while (d > 0f) d -= 360f;
        return d;
    }

    public override float GetCameraX(PatternController? pattern)
    {
        if (pattern == null) return 0f;
        var t = pattern.Transform;
        return t.Position.X - t.Right.X * _config.ChunkOffset.X - t.Forward.X * _config.ChunkOffset.Z;
    }

    public override float GetCameraY(PatternController? pattern) =>
        pattern != null ? pattern.Transform.Position.Y + _config.CameraOffset.Y : 5.4f;

    public override float GetCameraZ(PatternController? pattern)
    {
        if (pattern == null) return 0f;
        var t = pattern.Transform;
        return t.Position.Z - t.Right.Z * _config.ChunkOffset.X - t.Forward.Z * _config.ChunkOffset.Z;
    }
}
