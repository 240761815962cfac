using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay;

/// <summary>Combat's own state in the game context: the shoot-mode configuration it reads and the player's weapon holder.</summary>
public sealed class CombatState
{
    private ShootModeConfig? _shootMode;

    /// <summary>The shoot-mode configuration, loaded on first use; a test may set its own.</summary>
    public ShootModeConfig ShootModeConfig
    {
        get => _shootMode ??= Assets.Load<ShootModeConfig>(ShootModeConfig.Path) ?? new ShootModeConfig();
        set => _shootMode = value;
    }

    /// <summary>The weapon holder that last came alive.</summary>
    public WeaponHolder? WeaponHolder { get; set; }

    /// <summary>Where a hit number flies to the side: above this share to the right (it halves or doubles to alternate).</summary>
    public float HitSideThreshold { get; set; } = 0.5f;

    /// <summary>A path segment is playing its move (one at a time).</summary>
    public bool AnySegmentInProcess { get; set; }
}
