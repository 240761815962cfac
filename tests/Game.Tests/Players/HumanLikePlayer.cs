using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Players;

/// <summary>
/// A player with a person's limits, for headless runs: it sees an enemy once the enemy's head is inside the
/// screen and not hidden behind a wall, reacts a fixed time after that (real time, so a frozen game does not
/// speed it up), clicks at the head with a random error of up to a few pixels through the scripted mouse
/// (the same input path as a real click), and clicks no faster than a person can. It never calls game code to
/// aim or fire. It reads the scene only to know what a person would see on the screen.
/// </summary>
public sealed class HumanLikePlayer
{
    public const float ReactionSeconds = 0.3f;
    public const float ErrorPixels = 8f;
    public const float MaxClicksPerSecond = 4f;
    public const float FrameSeconds = 1f / 60f;

    private readonly TestHost _host;
    private readonly Random _random;
    private readonly bool _shoots;
    // When each enemy's head was first seen (in real frames); a head that leaves the view is seen afresh.
    private readonly Dictionary<IEnemy, int> _seenSince = new();
    private int _lastClickFrame = int.MinValue / 2;
    // When the tutorial now on screen first showed its pointer (in real frames).
    private BaseTutorial? _tutorial;
    private int _tutorialSince;
    // For the balance report: when each enemy's head was first seen at all, and whether its shot was counted.
    private readonly Dictionary<IEnemy, int> _firstSeen = new();
    private readonly HashSet<IEnemy> _shotCounted = new();

    public HumanLikePlayer(TestHost host, int seed, bool shoots = true)
    {
        _host = host;
        _random = new Random(seed);
        _shoots = shoots;
    }

    public int Frames { get; private set; }
    public int Clicks { get; private set; }

    /// <summary>
    /// For each enemy that fired: seconds between its head first showing on screen and its shot; negative when
    /// it fired before its head was ever seen.
    /// </summary>
    public List<float> SecondsSeenBeforeEnemyShot { get; } = new();

    private static int FramesFor(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f);

    /// <summary>One real frame: look, maybe click, then let the game run the frame.</summary>
    public void Step(GameController? game)
    {
        if (game != null) LookAndClick(game);
        _host.RunFrames(1);
        Frames++;
    }

    private void LookAndClick(GameController game)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var visibleNow = new Dictionary<IEnemy, Vector2>();
        foreach (var enemies in game.Enemies.Values)
            foreach (var enemy in enemies)
            {
                if (!enemy.IsAlive || !enemy.gameObject.ActiveInHierarchy) continue;
                if (HeadOnScreen(camera, enemy) is { } pixel) visibleNow[enemy] = pixel;
            }
        foreach (var gone in _seenSince.Keys.Where(e => !visibleNow.ContainsKey(e)).ToList()) _seenSince.Remove(gone);
        foreach (var enemy in visibleNow.Keys)
        {
            _seenSince.TryAdd(enemy, Frames);
            _firstSeen.TryAdd(enemy, Frames);
        }
        foreach (var enemies in game.Enemies.Values)
            foreach (var enemy in enemies)
                if (enemy is Enemy { IsShotMade: true } && _shotCounted.Add(enemy))
                    SecondsSeenBeforeEnemyShot.Add(_firstSeen.TryGetValue(enemy, out var seen) ? (Frames - seen) * FrameSeconds : -1f);

        var pointer = TutorialPointerOnScreen(camera);
        if (pointer == null) _tutorial = null;
        else if (_tutorial != BaseTutorial.Showing) { _tutorial = BaseTutorial.Showing; _tutorialSince = Frames; }

        if (!_shoots || Frames - _lastClickFrame < FramesFor(1f / MaxClicksPerSecond)) return;
        // A tutorial that stops the game points at what to shoot, and a person follows it; otherwise the head
        // seen first, once the reaction time has passed since it showed.
        var due = pointer != null
            ? (Frames - _tutorialSince >= FramesFor(ReactionSeconds) ? pointer : null)
            : visibleNow
                .Where(p => Frames - _seenSince[p.Key] >= FramesFor(ReactionSeconds))
                .OrderBy(p => _seenSince[p.Key])
                .Select(p => (Vector2?)p.Value)
                .FirstOrDefault();
        if (due is not { } head) return;
        float angle = (float)(_random.NextDouble() * MathF.Tau);
        float radius = ErrorPixels * MathF.Sqrt((float)_random.NextDouble());
        var click = head + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        _host.Tap(click);
        Clicks++;
        _lastClickFrame = Frames;
    }

    /// <summary>The pixel the showing tutorial points at, when it points inside the screen.</summary>
    private static Vector2? TutorialPointerOnScreen(Camera camera)
    {
        if (BaseTutorial.Showing is not { TargetPoint: { } target }) return null;
        var p = camera.WorldToScreenPoint(target);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The head's pixel when it is inside the screen and the first thing along the view ray is this enemy.</summary>
    public static Vector2? HeadOnScreen(Camera camera, IEnemy enemy)
    {
        if (enemy.Skin?.Body?.HeadTransform is not { } head) return null;
        var p = camera.WorldToScreenPoint(head.Position);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        var pixel = new Vector2(p.X, p.Y);
        var ray = camera.ScreenPointToRay(pixel);
        const int mask = LayerMaskCustom.Enemy | LayerMaskCustom.HardAll;
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, 200f, mask, QueryTriggerInteraction.Ignore)) return null;
        return hit.Collider?.GetComponentInParent<IKillable>() == enemy ? pixel : null;
    }
}
