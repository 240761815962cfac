/*
 * Plays a whole level between buildings in the real scene and checks the route of the camera rig.
 * The street chunks' bounds are gathered before play; then the condition handed to PlayUntil does
 * double duty, recording the rig's x and the chunk in play while also telling the run when to
 * stop. Anything out of place goes into a list instead of failing on the spot, so the checks on
 * the win, the chunk order and the saved level come after the run.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>A level between buildings, played by taps: the camera goes chunk by chunk down the street to the win.</summary>
public sealed class StreetLevelSceneTests : IDisposable
{
    // The first level between buildings of a fresh player.
    private const int StreetLevel = 8;
    /// <summary>
    /// Tolerance on x, so that rounding at a bound does not count as leaving it.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly ClassicSceneScope _scene = new(StreetLevel);

    public void Dispose() => _scene.Dispose();

    private static Transform Rig => Data.SceneLinks.MainCameraHolder!.Parent!;

    [Fact]
    public void A_street_level_played_by_taps_is_won_with_the_camera_kept_within_each_chunk_in_play()
    {
        _scene.LoadLevel();
        var player = _scene.Player();
        var game = player.Begin();
        Assert.Equal(GameMode.BetweenBuildings, Data.LevelState.Mode);
        // A chunk without street bounds stops the test here by name, instead of failing later as a
        // missing key.
        var bounds = game.Patterns.ToDictionary(p => p, p => p.GetComponent<StraightPatternBounds>()
            ?? throw new InvalidOperationException($"street chunk {p.Name} has no street bounds"));
        Assert.True(bounds.Count >= 2, $"level {StreetLevel} has {bounds.Count} chunks");
        float streetMin = bounds.Values.Min(b => b.PatternMinBound), streetMax = bounds.Values.Max(b => b.PatternMaxBound);

        bool won = false;
        // Subscribed before play starts, since the flag is what ends a successful run.
        game.GameWin += () => won = true;
        var played = new List<PatternController>();
        var strays = new List<string>();
        float farthest = float.NegativeInfinity;
        player.PlayUntil(game, () =>
        {
            float x = Rig.Position.X;
            farthest = Math.Max(farthest, x);
            if (x < streetMin - Slack || x > streetMax + Slack) strays.Add($"{x:0.00} off the street at frame {player.Frames}");
            var progress = GameServices.IsActive ? GameServices.CurveProgress : null;
            // Chunk bounds apply only while a chunk is really being played; in a transition or
            // after its finish the rig may be between two chunks, and only the street check above
            // holds.
            if (progress?.CurrentPattern is { } current && !progress.InTransition && !current.IsFinished)
            {
                // Adds a chunk only when it differs from the last one noted, so a return to an
                // earlier chunk would show up as an extra entry and break the order check.
                if (played.Count == 0 || played[^1] != current) played.Add(current);
                var b = bounds[current];
                if (x < b.PatternStart - Slack || x > b.PatternMaxBound + Slack) strays.Add($"{x:0.00} outside {current.Name}");
            }
            return won || game.IsGameOver;
        });

        Assert.True(won);
        Assert.False(game.IsGameOver);
        // Five entries are enough to read in a failure message; one stray already fails.
        Assert.Empty(strays.Take(5));
        // Chunk by chunk from the last of the list to the first, the camera reaching the last chunk's start.
        Assert.Equal(Enumerable.Reverse(game.Patterns), played);
        // The list is played backwards, so index 0 is the chunk reached last.
        Assert.True(farthest >= bounds[game.Patterns[0]].PatternStart - Slack, $"the camera got only to {farthest:0.00}");
        Assert.Equal(StreetLevel + 1, Var.CurrentLevel);
        Assert.IsType<WinScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen));
    }
}
