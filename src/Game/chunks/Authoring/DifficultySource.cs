namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>At which difficulties the enemy is present; each left out keeps the template's flag.</summary>
public sealed class DifficultySource
{
    public bool? Default;
    public bool? Easy;
    public bool? Normal;
    public bool? Hard;
}
