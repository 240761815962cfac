using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.UI;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Debug.Targets;

/// <summary>
/// Reads off the current frame what a player could act on, in window pixels with the origin top-left (the
/// engine counts from the bottom-left). A button counts only where a click on its centre would reach it.
/// </summary>
public sealed class OnScreenTargets
{
    private readonly List<Button> _buttons = new();
    /// <summary>The id a frog leaping at the helicopter is listed under in cover levels.</summary>
    public const int LeapingFrogId = 0;

    // Ids stay with an enemy for the level it belongs to.
    private readonly Dictionary<IEnemy, int> _ids = new();
    private readonly Dictionary<object, int> _bossIds = new();
    private object? _idsOf;

    public TargetView Look()
    {
        var host = EngineHost.Current;
        return new TargetView(
            host?.HasFocus ?? true,
            PauseLogic.IsGamePaused,
            Data.LevelState.GameStarted,
            Var.CurrentLevel,
            ScreenManager.Instance?.ShownScreens.Keys.Select(k => k.ToString()).ToArray() ?? [],
            Buttons(host?.GetSystem<UiEventSystem>()),
            Enemies(),
            Pointed(),
            Traps());
    }

    private TargetButton[] Buttons(UiEventSystem? events)
    {
        _buttons.Clear();
        GameObject.FindActive(_buttons);
        var found = new List<TargetButton>();
        foreach (var button in _buttons)
        {
            if (!button.IsInteractable() || button.GetComponent<UiRect>() is not { } rect) continue;
            var box = rect.ScreenRect;
            var centre = box.Center;
            // Under a popup or off the window a click would not reach it.
            if (events?.Raycast(centre) is not { } hit || !hit.Transform.IsChildOf(button.Transform)) continue;
            var label = button.GetComponentInChildren<Text>()?.Value;
            var screen = button.GetComponentInParent<BaseScreen>()?.GetScreenType().ToString() ?? button.Transform.Root.GameObject.Name;
            found.Add(new TargetButton(string.IsNullOrWhiteSpace(label) ? button.GameObject.Name : label.Trim(), button.GameObject.Name, screen,
                Round(centre.X), Round(Screen.Height - centre.Y), Round(box.Width), Round(box.Height)));
        }
        return found.ToArray();
    }

    private TargetEnemy[] Enemies()
    {
        var game = ClassicTapPlayer.Game;
        object? owner = (object?)game ?? (object?)CoverTapPlayer.Game ?? DestroyBossTapPlayer.Game;
        if (!ReferenceEquals(owner, _idsOf))
        {
            _ids.Clear();
            _idsOf = owner;
        }
        if (owner == null && BossTapPlayer.Game is { } boss) return BossTargets(boss);
        if (owner == null || Camera.Main is not { } camera) return [];
        var found = new List<TargetEnemy>();
        // Classic chunks' enemies, or the live runners of a cover level.
        var live = game != null
            ? game.Enemies.Values.SelectMany(e => e)
            : CoverTapPlayer.Game?.Enemies?.Enemies.Select(r => r.Enemy).OfType<IEnemy>()
              ?? DestroyBossEnemies();
        foreach (var enemy in live)
        {
            if (!enemy.IsAlive || !enemy.gameObject.ActiveInHierarchy || enemy.Skin?.Body?.HeadTransform is not { } head) continue;
            if (OnScreen(camera, head.Position) is not { } pixel) continue;
            if (!_ids.TryGetValue(enemy, out var id)) _ids[enemy] = id = _ids.Count + 1;
            // The giant's parts are triggers on their own layer, which the enemies' view ray passes through.
            bool seen = enemy is Modes.Boss.DestroyBoss.DestroyBossEnemyOverride
                ? DestroyBossTapPlayer.WeakPoint(camera) is not null
                : ClassicTapPlayer.InClearView(camera, enemy, head.Position) is not null;
            found.Add(new TargetEnemy(id, pixel.X, pixel.Y, seen));
        }
        // A frog leaping at a cover level's helicopter, under an id of its own.
        if (CoverTapPlayer.Game != null && CoverTapPlayer.LeapingFrog(camera) is { } frog)
            found.Add(new TargetEnemy(LeapingFrogId, Round(frog.X), Round(Screen.Height - frog.Y), true));
        return found.ToArray();
    }

    // A boss level: the boss's chest first, then what flies at the helicopter, nearest first.
    private TargetEnemy[] BossTargets(object boss)
    {
        if (!ReferenceEquals(boss, _idsOf))
        {
            _bossIds.Clear();
            _idsOf = boss;
        }
        if (Camera.Main is not { } camera) return [];
        var found = new List<TargetEnemy>();
        foreach (var (key, point) in BossTapPlayer.Targets())
        {
            if (OnScreen(camera, point) is not { } pixel) continue;
            if (!_bossIds.TryGetValue(key, out var id)) _bossIds[key] = id = _bossIds.Count + 1;
            found.Add(new TargetEnemy(id, pixel.X, pixel.Y, true));
        }
        return found.ToArray();
    }

    // A destroy-boss level's runners, then the giant itself.
    private static IEnumerable<IEnemy> DestroyBossEnemies()
    {
        var runners = DestroyBossTapPlayer.Game?.Enemies?.Enemies.Select(r => r.Enemy).OfType<IEnemy>() ?? [];
        return Modes.Boss.DestroyBoss.DestroyBossAim.Boss()?.Body is { } boss ? runners.Append(boss) : runners;
    }

    /// <summary>The gas tanks the giant is near enough for their blast to reach it, and the button of an obstacle holding the hostage.</summary>
    public static TargetPixel[] Traps()
    {
        if (Camera.Main is not { } camera) return [];
        var traps = Modes.Boss.DestroyBoss.DestroyBossAim.ReadyTraps().Select(t => OnScreen(camera, t)).OfType<TargetPixel>();
        // The button pixel counts from the bottom; the report's from the top.
        if (CoverButtonAim.HostageHeld() && CoverButtonAim.ButtonOnScreen(camera) is { } button)
            traps = traps.Append(new TargetPixel(Round(button.X), Round(Screen.Height - button.Y)));
        return traps.ToArray();
    }

    private static TargetPixel? Pointed() =>
        Camera.Main is { } camera && BaseTutorial.Showing?.TargetPoint is { } point ? OnScreen(camera, point) : null;

    private static TargetPixel? OnScreen(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        return new TargetPixel(Round(p.X), Round(Screen.Height - p.Y));
    }

    private static int Round(float v) => (int)MathF.Round(v);
}
