using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.UI.Screens;

/// <summary>One world's map: the ground colour, the block colour and where its park and river run.</summary>
public sealed record MapWorldLook(string Name, Color Ground, Color Blocks, Color Park, int ParkColumn, bool RiverAcross);
