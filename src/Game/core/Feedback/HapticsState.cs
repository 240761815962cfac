namespace Chunkshot.Game.Core.Feedback;

/// <summary>The haptics switch and the listeners of the requests it lets through.</summary>
public sealed class HapticsState
{
    public bool Enabled = true;
    public Action<HapticRequest>? Played;
}
