namespace Chunkshot.Game.Tests.Architecture;

/// <summary>The game's subsystems from the bottom up, by namespace; the README's architecture section gives the reasons.</summary>
internal static class GameLayers
{
    public const string Root = "Chunkshot.Game";

    public static readonly (string Name, string[] Namespaces)[] BottomUp =
    [
        // The root namespace holds only the game-wide constants (the physics layers), so it sits with core.
        ("core", ["Chunkshot.Game.Core", Root]),
        ("config", ["Chunkshot.Game.Config"]),
        ("publisher", ["Chunkshot.Game.Publisher"]),
        ("play", ["Chunkshot.Game.Chunks", "Chunkshot.Game.World", "Chunkshot.Game.Level", "Chunkshot.Game.Gameplay", "Chunkshot.Game.Meta"]),
        ("modes", ["Chunkshot.Game.Modes"]),
        ("ui", ["Chunkshot.Game.UI"]),
        ("debug", ["Chunkshot.Game.Debug"]),
        ("startup", ["Chunkshot.Game.Startup"]),
    ];
}
