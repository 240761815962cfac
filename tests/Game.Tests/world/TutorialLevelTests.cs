using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

/// <summary>
/// The tutorials of the first levels in the real level scene, seen from the play view: each one that stops
/// time points at something on screen, and a tap there lets the level go on.
/// </summary>
public class TutorialLevelTests
{
    // Level, the tutorial it teaches, whether its bit is stored as soon as it ends (else on the win).
    [Theory]
    [InlineData(1, TutorialType.KillEnemy, false)]
    [InlineData(5, TutorialType.EnergySphere, true)]
    [InlineData(16, TutorialType.EnergySphere, true)] // the welcome event's cottage chunk
    public void A_tap_where_the_tutorial_points_from_the_play_view_ends_it(int level, TutorialType type, bool storedAtOnce)
    {
        using var scene = new ClassicSceneScope(level);
        GlobalSettings.HudEnabled = true; // put back by the scope
        scene.LoadLevel();
        Assert.False(Var.IsTutorialComplete(type));
        var player = scene.Player();
        var game = player.Begin();
        // This is about the tutorials' targets; surviving enemy fire is the classic scene tests' part.
        scene.HoldEnemyFire();

        // A learner waits for the instruction: in the tutorial's own chunk it holds fire until the tutorial shows.
        player.PlayUntil(game, () => Shows(type) || InTutorialChunk(type), 6000);
        scene.Scope.Host.RunUntil(() => Shows(type), 1800, $"the {type} tutorial to show");
        var tutorial = BaseTutorial.Showing!;
        var camera = Chunkshot.Engine.Rendering.Camera.Main!;
        var pointed = camera.WorldToScreenPoint(Assert.IsType<System.Numerics.Vector3>(tutorial.TargetPoint));
        Assert.True(pointed.Z > 0f && pointed.X >= 0 && pointed.X < Screen.Width && pointed.Y >= 0 && pointed.Y < Screen.Height,
            $"{type} points off screen at {pointed}");
        // No wall or other enemy stands in front of what it points at (window glass lets the view through); the
        // line stops short of the sphere's shell.
        var eye = camera.Transform.Position;
        var toTarget = (Vector3)tutorial.TargetPoint! - eye;
        var target = tutorial is Tutorial classic ? classic.TargetObject : tutorial.GameObject;
        bool blocked = Physics.Raycast(eye, Vector3.Normalize(toTarget), out var seen, toTarget.Length() - 0.45f,
            LayerMaskCustom.HardAll | LayerMaskCustom.Enemy, QueryTriggerInteraction.Ignore) && !TutorialShots.BelongsTo(seen, target);
        Assert.False(blocked, $"{type} points at {target?.Name} behind {seen.Transform?.GameObject.Name}");

        // Time stands still while it shows: the taps on its target must end it, or the level never goes on.
        player.PlayUntil(game, () => BaseTutorial.Showing == null, 600);
        Assert.True(tutorial.TutorialCompleteInLevel);
        Assert.Equal(storedAtOnce, Var.IsTutorialComplete(type));

        bool won = false;
        game.GameWin += () => won = true;
        player.PlayUntil(game, () => won || game.IsGameOver, 6000);
        Assert.True(won, $"level {level} was lost");
        Assert.True(Var.IsTutorialComplete(type), $"{type} not stored after the win of level {level}");
    }

    private static bool Shows(TutorialType type) => BaseTutorial.Showing is { } t && t.Type == type;

    private static bool InTutorialChunk(TutorialType type)
    {
        if (Chunkshot.Game.Gameplay.ModeServices.GameServices.CurveProgress?.CurrentPattern is not { } chunk) return false;
        var tutorials = new List<BaseTutorial>();
        chunk.GetComponentsInChildren(tutorials, true);
        return tutorials.Any(t => t.Type == type);
    }

    [Fact]
    public void Level_4_from_fresh_data_shows_the_armoured_tutorial_and_stores_it_by_the_win()
    {
        using var scene = new ClassicSceneScope(4);
        GlobalSettings.HudEnabled = true; // put back by the scope
        scene.LoadLevel();
        Assert.False(Var.IsTutorialComplete(TutorialType.Armored));
        var player = scene.Player();
        var game = player.Begin();
        scene.HoldEnemyFire();

        bool won = false;
        game.GameWin += () => won = true;
        player.PlayUntil(game, () => BaseTutorial.Showing is { Type: TutorialType.Armored } || won || game.IsGameOver, 6000);
        Assert.False(won, "level 4 was won without the armoured tutorial showing");
        Assert.IsType<ArmoredTutorial>(BaseTutorial.Showing);

        player.PlayUntil(game, () => won || game.IsGameOver, 6000);
        Assert.True(won, "level 4 was lost");
        Assert.True(Var.IsTutorialComplete(TutorialType.Armored));
    }
}
