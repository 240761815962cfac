namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>
/// What a chunk source says about one object of a destroy-boss level (blocks 15, 18 and 19). Plain data: the
/// destroy-boss mode, which owns the components, applies it through <see cref="IDestroyBossSourceBuilder"/>.
/// </summary>
public sealed class DestroyBossSource
{
    /// <summary>The boss's rage limit (on the boss's object or above it).</summary>
    public int? Rage;

    /// <summary>The marker's place along the boss's track.</summary>
    public float? Point;

    /// <summary>Speed modifiers of the marker, each [offset from the point, target speed as a multiple of the default].</summary>
    public float[][]? Modifiers;

    /// <summary>The marker's path ability: how long it lasts, and the time scale over it.</summary>
    public float? Duration;
    public CurveSource? Timescale;

    /// <summary>The marker's accelerator: seconds in which the boss is brought to the point once triggered.</summary>
    public float? Time;
}
