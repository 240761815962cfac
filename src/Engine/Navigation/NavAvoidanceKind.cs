namespace Chunkshot.Engine.Navigation;

/// <summary>How hard an agent looks ahead to steer around other agents and obstacles.</summary>
public enum NavAvoidanceKind
{
    /// <summary>Walks straight through others (they still steer around it).</summary>
    None,
    Low,
    Medium,
    High,
}
