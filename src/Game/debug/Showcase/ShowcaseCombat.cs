/*
 * Answers combat's questions about the level and the player with fixed values and with the clock
 * and transforms given at construction, so weapons can run without a real level.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>The showcase stage as combat sees it: a still camera rig as the player, with the stage's own clock.</summary>
internal sealed class ShowcaseCombat(TimeController time, Transform head, Transform player) : ICombatLevel, ICombatPlayer
{
    /// <summary>
    /// Null until assigned; Weapons reads it on each access, so a holder set after construction is
    /// seen at once.
    /// </summary>
    public WeaponHolder? Holder { get; set; }

    public LevelType CurrentLevelType => LevelType.Simple;

    public bool InChunkTransition => false;

    public float PatternPercent => 0f;

    public TimeController? TimeController => time;

    public float CameraMoveSpeed { get; set; } = 1f;

    public float CameraLinearSpeedAt(Vector3 position) => 0f;

    Transform? ICombatPlayer.Transform => player;

    public Transform? Head => head;

    public WeaponHolder? Weapons => Holder;

    public IPlayerShield? Shield => null;

    public void Kill(Player who, Vector3 direction) => who.Kill(direction);
}
