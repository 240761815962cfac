namespace Chunkshot.Game.UI.Screens;

/// <summary>The animation the world map plays after a win.</summary>
public enum MapScenario
{
    VeryFirstShow,
    SimpleLevel,
    BossLevel,
    LastBossLevel,
}
