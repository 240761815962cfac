using Chunkshot.Game.World.Tutorials;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>
/// Plays a cover level by taps, as a test or a benchmark would: the start button, a frog leaping at the
/// helicopter, then the live enemy nearest
/// to the hostage that the camera sees in the clear (or the button of an obstacle holding the hostage), one tap every
/// few frames; or no taps at all.
/// </summary>
public sealed class CoverTapPlayer(TestHost host, int tapEvery = 6)
{
    public int Taps { get; private set; }
    public int Frames { get; private set; }

    public static CoverModeController? Level =>
        GameObject.Find("CoverModeController") is { } go ? go.GetComponent<CoverModeController>() : null;

    public static CoverModeGameController? Game => Level?.GameController;

    /// <summary>Taps the start until the cover game controller runs.</summary>
    public CoverModeGameController Begin(int maxFrames = 900)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (Game is { IsStarted: true } game) return game;
            if (i % 30 == 29) host.Tap(ClassicTapPlayer.StartPoint());
            Step();
        }
        throw new TimeoutException($"no cover game started in {maxFrames} frames");
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, shooting only when <paramref name="shoot"/> is set.</summary>
    public void PlayUntil(Func<bool> done, bool shoot = true, int maxFrames = 6000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return;
            if (shoot && Frames % tapEvery == 0 && Game is { CanShoot: true } game && TargetOnScreen(game) is { } point)
            {
                host.Tap(point);
                Taps++;
            }
            Step();
        }
        throw new TimeoutException($"condition not met in {maxFrames} frames ({Taps} taps)");
    }

    /// <summary>
    /// The pixel of the live enemy nearest to the hostage that lies on screen, or none; an obstacle's button
    /// instead while the obstacle holds the hostage (so the hold and its release are played through).
    /// </summary>
    public static Vector2? TargetOnScreen(CoverModeGameController game)
    {
        var camera = Camera.Main;
        if (camera == null) return null;
        // A tutorial holding time still lets only a tap on what it points at through.
        if (BaseTutorial.Showing?.TargetPoint is { } pointed)
        {
            var p = camera.WorldToScreenPoint(pointed);
            return p.Z > 0f ? new Vector2(p.X, p.Y) : null;
        }
        if (LeapingFrog(camera) is { } frog) return frog;
        if (CoverButtonAim.HostageHeld() && CoverButtonAim.ButtonOnScreen(camera) is { } held) return held;
        return EnemyInSight(game, camera)?.Pixel;
    }

    /// <summary>The pixel of the nearest frog leaping at the helicopter, when one is on screen.</summary>
    public static Vector2? LeapingFrog(Camera camera)
    {
        var helicopter = Core.DataHub.Data.SceneLinks.Cover?.SceneCameras?.Helicopter?.GetComponent<BossHelicopter>();
        if (helicopter == null) return null;
        var at = camera.Transform.Position;
        foreach (var piece in helicopter.Pieces.Where(p => p is BossDebris { IsAlive: true, IsInitialized: true }).OrderBy(p => Vector3.DistanceSquared(p.GetPosition(), at)))
            if (BossTapPlayer.Pixel(camera, piece.GetPosition()) is { } pixel) return pixel;
        return null;
    }

    /// <summary>The live enemy nearest to the hostage that the camera sees in the clear: the world point aimed at and its pixel.</summary>
    public static (Vector3 Aim, Vector2 Pixel)? EnemyInSight(CoverModeGameController game, Camera camera) => EnemyInSight(game.Enemies, camera);

    /// <summary>The same among the enemies of any hostage level (cover, destroy boss).</summary>
    public static (Vector3 Aim, Vector2 Pixel)? EnemyInSight(CoverEnemiesContainer? enemies, Camera camera)
    {
        var hostage = Core.DataHub.Data.SceneLinks.Cover?.PatternController?.Agent;
        if (enemies == null || hostage == null) return null;
        foreach (var enemy in enemies.Enemies.OrderBy(e => Vector3.DistanceSquared(e.Transform.Position, hostage.Transform.Position)))
        {
            if (enemy.Enemy is not { IsAlive: true } body) continue;
            foreach (var aim in new[] { body.Skin?.Body?.HeadTransform?.Position, body.Center })
            {
                if (aim is not { } point) continue;
                if (ClassicTapPlayer.InClearView(camera, body, point) is { } pixel) return (point, pixel);
            }
        }
        return null;
    }

    private void Step()
    {
        host.RunFrames(1);
        Frames++;
    }
}
