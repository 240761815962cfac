namespace Chunkshot.Game.Core.PlayerData;

/// <summary>How a stored int reads as a bool; each key keeps the rule it was written with.</summary>
public enum BoolRule
{
    /// <summary>True only when the int is 1.</summary>
    One,

    /// <summary>True when the int is positive.</summary>
    Positive,

    /// <summary>True when the int is not 0.</summary>
    NonZero,
}
