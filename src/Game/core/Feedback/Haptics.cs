namespace Chunkshot.Game.Core.Feedback;

/// <summary>
/// The haptics switch. A desktop has no vibration motor, so a haptic request only asks whether it
/// would play; the level services set the switch from the player's setting as each level starts.
/// </summary>
public static class Haptics
{
    public static bool Enabled { get; set; } = true;
}
