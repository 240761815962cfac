using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>
/// Plays a boss level by taps, as a test or a benchmark would: the start button, then one tap every few frames
/// at what a showing tutorial points at, else at the nearest piece of debris or drone flying at the helicopter when one is on screen (and asked to),
/// else at the boss's body; or no taps at all.
/// </summary>
public sealed class BossTapPlayer(TestHost host, int tapEvery = 6, bool shootDebris = true)
{
    public int Taps { get; private set; }
    public int Frames { get; private set; }
    public int DebrisTaps { get; private set; }

    public static BossModeController? Level =>
        GameObject.Find(BossModeScene.ControllerName) is { } go ? go.GetComponent<BossModeController>() : null;

    public static BossModeGameController? Game => Level?.GameController;

    /// <summary>Taps the start until the boss game controller runs.</summary>
    public BossModeGameController Begin(int maxFrames = 900)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (Game is { IsStarted: true } game) return game;
            if (i % 30 == 29) host.Tap(ClassicTapPlayer.StartPoint());
            Step();
        }
        throw new TimeoutException($"no boss game started in {maxFrames} frames");
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, shooting only when <paramref name="shoot"/> is set.</summary>
    public void PlayUntil(Func<bool> done, bool shoot = true, int maxFrames = 60 * 200)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return;
            if (shoot && Frames % tapEvery == 0 && Game is { CanShoot: true })
            {
                // A tutorial holding time still lets only a tap on what it points at through.
                if (PointedOnScreen() is { } pointed)
                {
                    host.Tap(pointed);
                    Taps++;
                    Step();
                    continue;
                }
                var debris = shootDebris ? IncomingOnScreen() : null;
                if ((debris ?? BossOnScreen()) is { } point)
                {
                    host.Tap(point);
                    Taps++;
                    if (debris != null) DebrisTaps++;
                }
            }
            Step();
        }
        throw new TimeoutException($"condition not met in {maxFrames} frames ({Taps} taps)");
    }

    /// <summary>The pixel a showing tutorial points at, when on screen.</summary>
    public static Vector2? PointedOnScreen() =>
        Camera.Main is { } camera && BaseTutorial.Showing?.TargetPoint is { } point ? Pixel(camera, point) : null;

    /// <summary>The pixel of the boss's chest, when on screen.</summary>
    public static Vector2? BossOnScreen()
    {
        var boss = Data.SceneLinks.BossMode?.PatternController?.Boss;
        if (boss is not { IsAlive: true } || Camera.Main is not { } camera) return null;
        return Pixel(camera, boss.CameraTarget?.Position ?? boss.Center);
    }

    /// <summary>The pixel of the nearest launched piece or drone to the camera, when one is on screen.</summary>
    public static Vector2? IncomingOnScreen()
    {
        if (Camera.Main is not { } camera) return null;
        foreach (var (key, point) in Targets())
            if (key is IDebris && Pixel(camera, point) is { } pixel) return pixel;
        return null;
    }

    /// <summary>The boss's chest while it lives, then every launched piece and drone, nearest to the camera first.</summary>
    public static IEnumerable<(object Key, Vector3 Point)> Targets()
    {
        var links = Data.SceneLinks.BossMode;
        if (links?.PatternController?.Boss is { IsAlive: true } boss) yield return (boss, boss.CameraTarget?.Position ?? boss.Center);
        if (Camera.Main is not { } camera || links?.SceneCameras?.Helicopter?.GetComponent<BossHelicopter>() is not { } helicopter) yield break;
        var at = camera.Transform.Position;
        foreach (var piece in helicopter.Pieces.Where(p => p.IsAlive && (p is not BossDebris d || d.IsInitialized))
                     .OrderBy(p => Vector3.DistanceSquared(p.GetPosition(), at)))
            yield return (piece, piece.GetPosition());
    }

    /// <summary>The pixel of a world point, when it lies on screen in front of the camera.</summary>
    public static Vector2? Pixel(Camera camera, Vector3 point)
    {
        var p = camera.WorldToScreenPoint(point);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        return new Vector2(p.X, p.Y);
    }

    private void Step()
    {
        host.RunFrames(1);
        Frames++;
    }
}
