using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Meta.Skins.Showcase;

namespace Chunkshot.Bench;

/// <summary>The families the line-up shows, and the headless crowd.</summary>
internal static class SkinsCrowd
{
    private const string E = "Prefabs/Characters/Enemies/", H = "Prefabs/Characters/Hostages/", Hr = "Prefabs/Characters/Heroic/",
        A = "Prefabs/Characters/Armored/", Bs = "Prefabs/Characters/Bosses/";

    private static SkinLineupEntry Heroic(string name, EnemyIdleState idle) =>
        new(Hr + name) { Dress = _ => GlobalSettings.DebugHeroicSkin = name, Pose = SkinLineup.Idle(idle) };

    public static readonly SkinLineupEntry[] Families =
    [
        new(H + "Hostage_Girl", "Hostage_Girl"), new(H + "Hostage_Boy", "Hostage_Boy"), new("Prefabs/Characters/Player/PlayerSkin"),
        new(H + "Hostage_Old", "Hostage_Old"), new(H + "Hostage_Neon", "Hostage_Neon"),

        new(E + "default") { Pose = SkinLineup.Idle(EnemyIdleState.Stay) },
        new(E + "Terrorist", "suit") { Pose = SkinLineup.Idle(EnemyIdleState.Stay2) },
        new(E + "Cuba", "mobster") { Pose = SkinLineup.Idle(EnemyIdleState.Shotgun) },
        new(E + "Winter", "snowman") { Pose = SkinLineup.Idle(EnemyIdleState.StayAutomate) },
        new(E + "Burger", "burger") { Pose = SkinLineup.Idle(EnemyIdleState.Thinking) },

        new(E + "Zombie") { Pose = SkinLineup.Idle(EnemyIdleState.Stay) },
        new(E + "Robot") { Pose = SkinLineup.Idle(EnemyIdleState.StayAutomate) },
        new(E + "Alien") { Pose = SkinLineup.Idle(EnemyIdleState.Stay2) },
        new(E + "Neon", "purple") { Pose = SkinLineup.Idle(EnemyIdleState.StayAutomate) },
        new(E + "Soldier") { Pose = SkinLineup.Idle(EnemyIdleState.StayAutomate) },

        new(E + "Bean", "Bean") { Pose = SkinLineup.Idle(EnemyIdleState.Stay) },
        new(E + "Clown", "Clown") { Pose = SkinLineup.Idle(EnemyIdleState.Stay2) },
        new(E + "Blocky", "Blocky Miner") { Pose = SkinLineup.Idle(EnemyIdleState.StayAutomate) },
        new(E + "Cockroach", "Cockroach"),
        new(A + "Strong_Brute") { Pose = SkinLineup.Idle(EnemyIdleState.StayMiniGun) },

        Heroic("Heroic_Default", EnemyIdleState.StayAutomate), Heroic("Heroic_Cuba", EnemyIdleState.Shotgun),
        Heroic("Heroic_Winter", EnemyIdleState.StayMiniGun), Heroic("Heroic_Neon", EnemyIdleState.DoubleHanded),
        Heroic("Heroic_Pumpkin", EnemyIdleState.DoubleHanded),

        new(Bs + "Kaiju") { Scale = 0.55f }, new(Bs + "DestroyBoss", "DestroyBoss") { Scale = 0.55f, Dress = p => p.HeroicCustomSkin = "DestroyBoss" },
        new(Bs + "Stitchy") { Scale = 0.6f },
    ];

    public static void RunHeadless()
    {
        Console.WriteLine("headless crowd: not yet");
    }
}
