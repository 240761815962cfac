using Chunkshot.Game.World.Tutorials;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Players;

/// <summary>
/// A cover player with a person's limits: it sees an enemy once its head is on screen in the clear, reacts a
/// fixed time after that, clicks at the head with a few pixels of error through the scripted mouse and clicks
/// no faster than one every <see cref="ClickSeconds"/>. Of the enemies it has seen long enough it picks the one
/// nearest the hostage, as a person guarding it would, and it shoots an obstacle's button it sees (first when the
/// obstacle holds the hostage) and a frog leaping at the helicopter before anything else. It never calls game code to aim or fire.
/// </summary>
public sealed class HumanLikeCoverPlayer(TestHost host, int seed)
{
    public const float ReactionSeconds = 0.3f;
    public const float ClickSeconds = 0.4f;
    public const float ErrorPixels = 8f;

    private readonly Random _random = new(seed);
    // When each enemy's head was first seen (in real frames); a head that leaves the view is seen afresh.
    private readonly Dictionary<IEnemy, int> _seenSince = new();
    private int _lastClickFrame = int.MinValue / 2;
    // When an obstacle's button was first seen; a person reacts to it as to an enemy.
    private int? _buttonSeenSince;
    // When a frog leaping at the helicopter was first seen.
    private int? _frogSeenSince;

    public int Frames { get; private set; }
    public int Clicks { get; private set; }

    private static int FramesFor(float seconds) => (int)MathF.Ceiling(seconds * 60f - 1e-3f);

    /// <summary>One real frame: look, maybe click (only while a game is given), then let the game run the frame.</summary>
    public void Step(CoverModeGameController? game)
    {
        if (game != null) LookAndClick(game);
        host.RunFrames(1);
        Frames++;
    }

    private void LookAndClick(CoverModeGameController game)
    {
        var camera = Camera.Main;
        var hostage = Data.SceneLinks.Cover?.PatternController?.Agent;
        if (camera == null || game.Enemies == null || hostage == null) return;
        var visible = new List<(IEnemy Enemy, Vector2 Pixel, float Distance)>();
        foreach (var runner in game.Enemies.Enemies)
        {
            if (runner.Enemy is not { IsAlive: true } body || body.Skin?.Body?.HeadTransform is not { } head) continue;
            if (ClassicTapPlayer.InClearView(camera, body, head.Position) is { } pixel)
                visible.Add((body, pixel, Vector3.Distance(runner.Transform.Position, hostage.Transform.Position)));
        }
        foreach (var gone in _seenSince.Keys.Where(e => visible.All(v => v.Enemy != e)).ToList()) _seenSince.Remove(gone);
        foreach (var v in visible) _seenSince.TryAdd(v.Enemy, Frames);

        var button = CoverButtonAim.ButtonOnScreen(camera);
        if (button is null) _buttonSeenSince = null;
        else _buttonSeenSince ??= Frames;

        var frog = CoverTapPlayer.LeapingFrog(camera);
        if (frog is null) _frogSeenSince = null;
        else _frogSeenSince ??= Frames;

        if (!game.CanShoot || Frames - _lastClickFrame < FramesFor(ClickSeconds)) return;
        // A tutorial holding time still: the person taps what its bubble points at.
        if (BaseTutorial.Showing?.TargetPoint is { } pointed)
        {
            // An enemy is tapped on its head where that shows clear of the crowd.
            var marked = visible.FirstOrDefault(v => Vector3.Distance(v.Enemy.Center, pointed) < 0.05f);
            var p = camera.WorldToScreenPoint(pointed);
            if (marked.Enemy != null) Click(marked.Pixel);
            else if (p.Z > 0f) Click(new Vector2(p.X, p.Y));
            return;
        }
        // A frog coming at the helicopter is the threat a person answers first.
        if (frog is not null && Frames - _frogSeenSince >= FramesFor(ReactionSeconds))
        {
            Click(frog.Value);
            return;
        }
        var due = visible.Where(v => Frames - _seenSince[v.Enemy] >= FramesFor(ReactionSeconds)).OrderBy(v => v.Distance).ToList();
        // The button of an obstacle holding the hostage comes first; otherwise it waits for a lull in the enemies.
        var buttonDue = button is not null && Frames - _buttonSeenSince >= FramesFor(ReactionSeconds);
        if (buttonDue && (CoverButtonAim.HostageHeld() || due.Count == 0)) Click(button!.Value);
        else if (due.Count > 0) Click(due[0].Pixel);
    }

    private void Click(Vector2 pixel)
    {
        float angle = (float)(_random.NextDouble() * MathF.Tau);
        float radius = ErrorPixels * MathF.Sqrt((float)_random.NextDouble());
        host.Tap(pixel + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        Clicks++;
        _lastClickFrame = Frames;
    }
}
