namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>One object of a chunk source: where it comes from, where it sits and what its blocks say about it.</summary>
public sealed class ChunkSourceObject
{
    /// <summary>Marks a parent left out: the object goes under the chunk root.</summary>
    public const string RootParent = "\u0000root";

    /// <summary>The key other objects use to refer to it; its name when left out.</summary>
    public string? Id;
    public string? Name;

    /// <summary>Template path in the template table; none for an empty object.</summary>
    public string? Prefab;
    public string? Parent = RootParent;

    public float[]? Position;

    /// <summary>[progress, radius, height]: a place around the tower, the way the camera's turn counts it.</summary>
    public float[]? Around;

    /// <summary>Euler angles in degrees; with <see cref="Around"/>, added to facing outward.</summary>
    public float[]? Rotation;
    public float[]? Scale;

    public bool Hidden;
    public bool PatternController;
    public RoundBoundsSource? RoundBounds;
    public TutorialSource? Tutorial;
    public DifficultySource? Difficulty;
    public EnemySource? Enemy;
    public PathSegmentSource? PathSegment;
    public ExplosiveSource? Explosive;
    public float? Mass;

    /// <summary>Overrides of the template's linked children, by link position.</summary>
    public Dictionary<int, ChildSource>? Children;
    public AirMovementSource? Air;
    public CartSource? Cart;
    public float[][]? RigPath;
    public LauncherSource? Launcher;

    /// <summary>What the object is in a cover-mode level (block 10).</summary>
    public CoverSource? Cover;

    /// <summary>What the object is in a boss-mode level (blocks 11 and 17).</summary>
    public BossSource? Boss;

    /// <summary>What the object is in a destroy-boss level (blocks 15, 18 and 19).</summary>
    public DestroyBossSource? DestroyBoss;
}
