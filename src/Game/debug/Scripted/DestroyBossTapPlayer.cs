using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>
/// Plays a destroy-boss level by taps, as a test or a benchmark would: the start button, then one tap every few
/// frames at, in this order, a gas tank the boss is near, the live enemy nearest to the hostage, the boss's weak point.
/// </summary>
public sealed class DestroyBossTapPlayer(TestHost host, int tapEvery = 6)
{
    private const int ViewMask = LayerMaskCustom.Enemy | LayerMaskCustom.Hostage | LayerMaskCustom.HardAll
        | LayerMaskCustom.DestroyBoss | LayerMaskCustom.Explosive;

    public int Taps { get; private set; }
    public int Frames { get; private set; }

    /// <summary>Whether to aim at the boss and its traps (off: only the enemies).</summary>
    public bool ShootBoss { get; set; } = true;

    /// <summary>Whether the giant, when in sight, comes before the enemies.</summary>
    public bool BossFirst { get; set; }

    public static DestroyBossLevelController? Level =>
        GameObject.Find("DestroyBossLevelController") is { } go ? go.GetComponent<DestroyBossLevelController>() : null;

    public static DestroyBossGameController? Game => Level?.GameController;

    /// <summary>Taps the start until the destroy-boss game controller runs.</summary>
    public DestroyBossGameController Begin(int maxFrames = 900)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (Game is { IsStarted: true } game) return game;
            if (i % 30 == 29) host.Tap(ClassicTapPlayer.StartPoint());
            Step();
        }
        throw new TimeoutException($"no destroy-boss game started in {maxFrames} frames");
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, shooting only when <paramref name="shoot"/> is set.</summary>
    public void PlayUntil(Func<bool> done, bool shoot = true, int maxFrames = 6000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return;
            if (shoot && Frames % tapEvery == 0 && Game is { CanShoot: true } game && Target(game, ShootBoss, BossFirst) is { } point)
            {
                host.Tap(point);
                Taps++;
            }
            Step();
        }
        throw new TimeoutException($"condition not met in {maxFrames} frames ({Taps} taps)");
    }

    /// <summary>The pixel (origin bottom-left) to tap now, or none; without <paramref name="shootBoss"/> only the enemies.</summary>
    public static Vector2? Target(DestroyBossGameController game, bool shootBoss = true, bool bossFirst = false)
    {
        if (Camera.Main is not { } camera) return null;
        if (shootBoss)
            foreach (var trap in DestroyBossAim.ReadyTraps())
                if (Seen(camera, trap, c => c.GetComponentInParent<Explosive>() != null) is { } pixel) return pixel;
        if (shootBoss && bossFirst && WeakPoint(camera) is { } boss) return boss;
        var hostage = Core.DataHub.Data.SceneLinks.Cover?.PatternController?.Agent;
        if (game.Enemies != null && hostage != null)
            foreach (var enemy in game.Enemies.Enemies.OrderBy(e => Vector3.DistanceSquared(e.Transform.Position, hostage.Transform.Position)))
            {
                if (enemy.Enemy is not { IsAlive: true } body) continue;
                foreach (var aim in new[] { body.Skin?.Body?.HeadTransform?.Position, body.Center })
                    if (aim is { } point && ClassicTapPlayer.InClearView(camera, body, point) is { } pixel) return pixel;
            }
        return shootBoss ? WeakPoint(camera) : null;
    }

    /// <summary>The pixel of the giant's weak point when nothing stands between it and the camera.</summary>
    public static Vector2? WeakPoint(Camera camera) => DestroyBossAim.WeakPoint() is { } weak
        ? Seen(camera, weak, c => c.GetComponentInParent<DestroyBossEnemyOverride>() != null, LayerMaskCustom.DestroyBoss)
        : null;

    // The pixel of a point on screen when the first thing along its ray is what the test accepts; on the layers of
    // triggersOf the trigger parts count too (the giant's body and head are triggers that bullets still hit).
    private static Vector2? Seen(Camera camera, Vector3 aim, Func<Collider, bool> accepts, int triggersOf = 0)
    {
        var p = camera.WorldToScreenPoint(aim);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        var pixel = new Vector2(p.X, p.Y);
        var ray = camera.ScreenPointToRay(pixel);
        bool solid = Physics.Raycast(ray.Origin, ray.Direction, out var hit, 200f, ViewMask, QueryTriggerInteraction.Ignore);
        if (triggersOf != 0 && Physics.Raycast(ray.Origin, ray.Direction, out var part, 200f, triggersOf, QueryTriggerInteraction.Collide)
            && (!solid || part.Distance < hit.Distance))
            (hit, solid) = (part, true);
        return solid && hit.Collider is { } c && accepts(c) ? pixel : null;
    }

    private void Step()
    {
        host.RunFrames(1);
        Frames++;
    }
}
