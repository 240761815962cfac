using Chunkshot.Engine.Rendering;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The map templates, one per world in order; worlds past the last start again at the first.</summary>
public static class MapWorldLooks
{
    public static readonly IReadOnlyList<MapWorldLook> All =
    [
        new("Downtown", UiPalette.Blue, UiPalette.Panel, UiPalette.Green, 0, false),
        new("Harbour", Color.FromHex("#1FA3A8"), Color.FromHex("#24324F"), Color.FromHex("#F2C14E"), 2, true),
        new("Industrial", Color.FromHex("#C0643B"), Color.FromHex("#3A2A3F"), Color.FromHex("#7FBF3F"), 1, false),
    ];

    public static MapWorldLook ForOffset(int stageOffset) => All[MapStageMath.World(stageOffset, All.Count)];
}
