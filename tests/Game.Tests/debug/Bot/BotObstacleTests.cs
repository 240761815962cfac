/*
 * Checks that the bot's obstacle command goes through the obstacle's button, by counting the
 * button's Activated events. A button already disabled, or an obstacle destroyed beforehand, must
 * yield no press and no exception.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotObstacleTests
{
    // (the button already used, the obstacle gone before the press; presses the obstacle hears)
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void Pressing_an_obstacle_presses_its_button_as_a_shot_would(bool used, bool gone, int heard)
    {
        using var scope = new CombatScope();
        var go = new GameObject("Obstacle");
        var obstacle = go.AddComponent<ObstacleLogicBase>();
        var button = new GameObject("Button").AddComponent<ButtonAnyActivated>();
        obstacle._button = button;
        int presses = 0;
        button.Activated += () => presses++;
        if (used) button.Disable();
        if (gone) GameObject.Destroy(go);
        // Runs before the command so that the destruction has taken effect when Execute looks at
        // the obstacle.
        scope.Frames(1);

        new ActivateObstacleCommand(obstacle).Execute();

        Assert.Equal(heard, presses);
    }
}
