using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The named layer masks every combat query uses (bit n = layer n).</summary>
public static class LayerMaskCustom
{
    public const int Default = 1 << Layers.Default;
    public const int Ui = 1 << Layers.Ui;
    public const int UIAlwaysOn = 1 << Layers.UIAlwaysOn;
    public const int Enemy = 1 << Layers.Enemy;
    public const int Hostage = 1 << Layers.Hostage;
    public const int Player = 1 << Layers.Player;
    public const int Explosive = 1 << Layers.Explosive;
    public const int Hard = 1 << Layers.Hard;
    public const int Soft = 1 << Layers.Soft;
    public const int HardCustomInteraction = 1 << Layers.HardCustomInteraction;
    public const int SoftCustomInteraction = 1 << Layers.SoftCustomInteraction;
    public const int Shield = 1 << Layers.Shield;
    public const int Debris = 1 << Layers.Debris;
    public const int DestroyBoss = 1 << Layers.DestroyBoss;
    public const int Character = Enemy | Hostage | DestroyBoss;
    public const int SmallCharacter = Enemy | Hostage;
    public const int HardAll = Hard | HardCustomInteraction;
    public const int Support = Default | Hard | Soft | HardCustomInteraction | SoftCustomInteraction;
    public const int CoverModeFloor = Hard | HardCustomInteraction | SoftCustomInteraction;

    /// <summary>What a tap may hit straight on before aim assist looks around.</summary>
    public const int DirectHit = Enemy | Explosive | HardCustomInteraction;

    /// <summary>The base aim-assist mask.</summary>
    public const int AimAssist = Enemy | Explosive;

    /// <summary>The boss levels' aim-assist mask: drones and debris are targets too.</summary>
    public const int BossAimAssist = Enemy | Explosive | Debris;

    /// <summary>What a player bullet's all-hits sweep looks for once the world has shortened it.</summary>
    public const int BulletSweep = Enemy | Hostage | Explosive | SoftCustomInteraction | Debris | DestroyBoss;
}
