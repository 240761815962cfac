namespace Chunkshot.Game.Modes.Cover;

/// <summary>How a hostage held at an obstacle looks: running on, standing blocked (help balloon) or waiting in a cabin.</summary>
public enum BlockedState
{
    Run = 0,
    Blocked = 1,
    Wait = 2,
}
