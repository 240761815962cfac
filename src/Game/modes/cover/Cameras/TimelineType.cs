namespace Chunkshot.Game.Modes.Cover;

/// <summary>The end cut-scenes a camera rig can play.</summary>
public enum TimelineType
{
    JumpToHelicopter = 1,
    HostageDance = 2,
}
