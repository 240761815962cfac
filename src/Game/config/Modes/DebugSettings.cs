namespace Chunkshot.Game.Config;

/// <summary>The debug menu's physics-step override: while changed, cover levels step physics by it.</summary>
public sealed class DebugSettings
{
    public float FixedDeltaTime = 0.02f;
    public bool FixedDeltaTimeChanged;
}
