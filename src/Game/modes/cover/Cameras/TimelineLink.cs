namespace Chunkshot.Game.Modes.Cover;

/// <summary>One end cut-scene of a camera rig and its logic.</summary>
public sealed record TimelineLink(TimelineType Type, TimelineLogicBase Logic);
