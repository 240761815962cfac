using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Tutorials;

using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Enemies.Behaviours;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>
/// Plays a classic level through the screen as a player would, for tests and benchmarks: the start tap, then a
/// tap on the head of a live enemy of the current chunk whenever the camera sees one (or, with the aim cursor,
/// a drag that holds the cursor on it), or on what a showing tutorial points at, until told to stop.
/// </summary>
public sealed partial class ClassicTapPlayer(TestHost host, int tapEvery = 6)
{
    public static readonly Vector2 ScreenCentre = new(270, 480);

    public int Taps { get; private set; }
    public int Frames { get; private set; }

    public static LevelController? Level =>
        GameObject.Find("LevelController") is { } go ? go.GetComponent<LevelController>() : null;

    public static GameController? Game => Level?.GameController as GameController;

    // A pre-level offer's way on once it shows; over a live-event popup its close cross (a player going on with the
    // regular levels; the popup's own play would lead to the lobby); else the main menu's start button once the menu
    // is up, else the middle of the screen.
    public static Vector2 StartPoint()
    {
        if (OfferWayOn() is { } offer) return offer;
        if (ScreenManager.Instance?.TryGetScreen(UIScreens.EventPopup) is UI.Events.EventPopup popup)
            return popup._buttonClose is { GameObject.ActiveInHierarchy: true } close && close.GetComponent<UiRect>() is { } cross
                ? cross.ScreenRect.Center
                : ScreenCentre;
        return ScreenManager.Instance?.TryGetScreen(UIScreens.MainMenu) is MainMenu { _startButton: { } start } && start.GetComponent<UiRect>() is { } rect
            ? rect.ScreenRect.Center
            : ScreenCentre;
    }

    /// <summary>Taps the start until the level's game controller runs.</summary>
    public GameController Begin(int maxFrames = 900)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (Game is { IsStarted: true } game) return game;
            if (i % 30 == 29) host.Tap(StartPoint());
            Step();
        }
        throw new TimeoutException($"no classic game started in {maxFrames} frames");
    }

    /// <summary>Shoots at live enemies until the condition holds.</summary>
    public void PlayUntil(GameController game, Func<bool> done, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                LetGo();
                return;
            }
            if (game.TouchHandler is ShootComponentTouchHandlerAim aim) Drag(aim, TargetOnScreen(game));
            else if (Frames % tapEvery == 0 && TargetOnScreen(game) is { } point)
            {
                host.Tap(point);
                Taps++;
            }
            Step();
        }
        throw new TimeoutException($"condition not met in {maxFrames} frames ({Taps} taps)");
    }

    /// <summary>
    /// The screen point of a live enemy of the current chunk that the camera sees unblocked: its head when the
    /// head is in clear view, else its centre.
    /// </summary>
    public static Vector2? TargetOnScreen(GameController game)
    {
        var camera = Camera.Main;
        // A tutorial holding time still lets only a tap on what it points at through.
        if (camera != null && BaseTutorial.Showing?.TargetPoint is { } pointed)
        {
            var p = camera.WorldToScreenPoint(pointed);
            return p.Z > 0f ? new Vector2(p.X, p.Y) : null;
        }
        return camera == null ? null : EnemyInSight(game, camera)?.Pixel;
    }

    /// <summary>
    /// The live enemy of the current chunk to shoot next, as a player would take it (the one nearest to firing
    /// first): the world point aimed at (its head when in clear view, else its centre) and its pixel.
    /// </summary>
    public static (Vector3 Aim, Vector2 Pixel)? EnemyInSight(GameController game, Camera camera)
    {
        int first = game.GetFirstActivePatternIndex();
        if (first < 0 || !game.Enemies.TryGetValue(game.Patterns[first], out var enemies)) return null;
        foreach (var enemy in enemies.OrderBy(ShotDueAt))
        {
            if (!enemy.IsAlive || !enemy.gameObject.ActiveInHierarchy) continue;
            foreach (var aim in AimPoints(enemy))
                if (InClearView(camera, enemy, aim) is { } pixel && InShootRect(game, pixel)) return (aim, pixel);
        }
        return null;
    }

    private static float ShotDueAt(IEnemy enemy) =>
        enemy is Enemy { CurrentBehaviour: AggressiveBehavior aggressive } ? aggressive.ShootPercentValue : float.MaxValue;

    private static IEnumerable<Vector3> AimPoints(IEnemy enemy)
    {
        if (enemy.Skin?.Body?.HeadTransform is { } head) yield return head.Position;
        yield return enemy.Center;
    }

    // A tap outside the shooting area fires nothing; a player aims at what a tap can hit.
    private static bool InShootRect(GameController game, Vector2 pixel) =>
        game.ShootLogic?.CheckShootRect(new Vector3(pixel.X, pixel.Y, 0f)) ?? true;

    /// <summary>The pixel (origin bottom-left) of a point of the enemy when it is inside the screen and the enemy is the first thing seen along it (never through a hostage).</summary>
    public static Vector2? InClearView(Camera camera, IEnemy enemy, Vector3 aim)
    {
        var p = camera.WorldToScreenPoint(aim);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        var pixel = new Vector2(p.X, p.Y);
        var ray = camera.ScreenPointToRay(pixel);
        const int mask = LayerMaskCustom.Enemy | LayerMaskCustom.Hostage | LayerMaskCustom.HardAll;
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, 200f, mask, QueryTriggerInteraction.Ignore)) return null;
        return hit.Collider?.GetComponentInParent<IKillable>() == enemy ? pixel : null;
    }

    private void Step()
    {
        host.RunFrames(1);
        Frames++;
    }
}
