namespace Chunkshot.Engine.Navigation;

public enum NavSourceKind
{
    /// <summary>The box's top face is walkable.</summary>
    Walkable,
    /// <summary>The box's volume blocks agents.</summary>
    Blocker,
    /// <summary>Both: a crate or deck agents stand on but cannot pass through.</summary>
    WalkableBlock,
}
