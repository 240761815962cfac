/*
 * Holds the character entries that the rendered line-up shows and runs the headless crowd
 * benchmark. RunHeadless registers the content and sets up the pool, spawns 30 enemies that
 * drivers keep animating and 10 more that it kills, and lets both groups run before it measures.
 * The frame is timed first, then a physics step alone in the same, already advanced world. Fixed
 * random seeds give the poses and the drivers' choices the same sequence from run to run.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Content;
using Chunkshot.Game.Core;
using Chunkshot.Game.Meta.Skins.Showcase;

namespace Chunkshot.Bench;

/// <summary>The families the line-up shows, and the headless crowd.</summary>
internal static class SkinsCrowd
{
    private const string E = "Prefabs/Characters/Enemies/", H = "Prefabs/Characters/Hostages/", Hr = "Prefabs/Characters/Heroic/",
        A = "Prefabs/Characters/Armored/", Bs = "Prefabs/Characters/Bosses/";

    /// <summary>
    /// The Dress delegate writes a global setting, so it takes effect when the delegate is called,
    /// not when the table is built. Heroic entries share that one setting: the last one dressed
    /// decides its value.
    /// </summary>
    private static SkinLineupEntry Heroic(string name, EnemyIdleState idle) =>
        new(Hr + name) { Dress = _ => GlobalSettings.DebugHeroicSkin = name, Pose = SkinLineup.Idle(idle) };

    /// <summary>
    /// The 28 entries are passed to the line-up four to a row, so adding or moving one shifts those
    /// after it.
    /// </summary>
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

    /// <summary>
    /// Needs at least ten entries: the dying enemies index it directly from 0 to 9, while the 30
    /// animated ones wrap round and use each entry three times.
    /// </summary>
    private static readonly (string Template, string Info)[] Crowd =
    [
        (E + "default", ""), (E + "Terrorist", "suit"), (E + "Cuba", "mobster"), (E + "Winter", "snowman"), (E + "Burger", "burger"),
        (E + "Zombie", ""), (E + "Robot", ""), (E + "Alien", ""), (E + "Neon", "purple"), (E + "Soldier", ""),
    ];

    /// <summary>Drives an enemy through aim, shots and idle at its own pace.</summary>
    private sealed class Driver : Behaviour
    {
        /// <summary>
        /// Codes for the switch in Update: 0 aims, 1 shoots, anything else idles. One cycle is aim,
        /// shoot, shoot, idle, aim, shoot.
        /// </summary>
        private static readonly int[] Steps = [0, 1, 1, 2, 0, 1];
        public Random Random = new(1);
        public SkinContainer Skin = null!;
        private float _wait;
        private int _next;

        protected internal override void Update()
        {
            _wait -= Chunkshot.Engine.Core.Time.DeltaTime;
            if (_wait > 0f) return;
            var animator = Skin.TryGetSkinAnimator<EnemySkinAnimator>()!;
            switch (Steps[_next++ % Steps.Length])
            {
                case 0: animator.Aim(); break;
                case 1: animator.Shoot(); break;
                default: animator.Idle(); break;
            }
            // Gives a pause from 0.3 to just under 1.2 seconds. It replaces what is left of the
            // old wait, so time overrun in a long frame is not carried over.
            _wait = 0.3f + (float)Random.NextDouble() * 0.9f;
        }
    }

    public static void RunHeadless()
    {
        using var t = TestHost.Create();
        // Content and pool are set up before the first spawn.
        SkinContent.Register();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // The instance is discarded: it is created for what its constructor does.
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        new GameObject("Tweens").AddComponent<ShowcaseTweenStepper>();
        var random = new Random(7);
        var poses = Enum.GetValues<EnemyIdleState>();
        for (int i = 0; i < 30; i++)
        {
            var (template, info) = Crowd[i % Crowd.Length];
            // Six columns, two units apart both ways; the row comes from integer division. Enemy
            // 13 stands at x = 2, z = 4.
            var skin = SkinLineup.Spawn(new SkinLineupEntry(template, info), new Vector3(i % 6 * 2f, 0, i / 6 * 2f))!;
            skin.TryGetSkinAnimator<EnemySkinAnimator>()!.SetBlends(poses[random.Next(poses.Length)], EnemyAimShootState.StayAutomate, EnemyIdleState.Stay);
            var driver = skin.GameObject.AddComponent<Driver>();
            (driver.Random, driver.Skin) = (new Random(i), skin);
        }
        var dying = new List<SkinContainer>();
        for (int i = 0; i < 10; i++)
        {
            var (template, info) = Crowd[i];
            // These get no Driver, so nothing here tells them to aim or shoot after they are
            // killed. They stand in a row of their own at z = -4.
            dying.Add(SkinLineup.Spawn(new SkinLineupEntry(template, info), new Vector3(i * 2f, 0, -4f))!);
        }
        // Everyone is alive for these 60 frames; the kills come only after them.
        t.RunFrames(60);
        // The huge death time stretches the dissolve so far that it is still under way during the
        // measured frames. With a short one the ten would finish early and the figure would no
        // longer include dissolving skins.
        var bullet = new PlayerBulletEffect { _isCustomDeath = true, _deathTime = 1e6f, _targetColor = Color.FromHex("#3BE8FF") };
        foreach (var skin in dying)
            SkinReactions.Kill(skin, bullet, skin.Body.HeadTransform.Position, Vector3.UnitZ, isHeadTarget: false, impulse: 40f);
        t.RunFrames(120);
        // Counts the skins whose dissolve has really begun, so the output shows whether all ten
        // are part of the load.
        Console.WriteLine($"skins: 30 animating, {dying.Count(d => ((DissolvableSkinMeshRenderer)d.MeshRenderer).DeathProgress > 0f)} dissolving; objects {t.Host.ObjectCount}");
        Measure.Run("headless frame (30 animating + 10 dissolving skins)", 300, 2000, () => t.Host.RunFrame());
        var physics = (Chunkshot.Engine.Core.IEngineSystem)t.Host.GetSystem<Chunkshot.Engine.Physics.PhysicsWorld>()!;
        // Steps physics directly, without a frame around it, so the figure can be set against the
        // whole frame above.
        Measure.Run("of which one physics step (10 ragdolls falling, 30 standing)", 100, 1000, () => physics.OnFixedStep(0.02f));
    }
}
