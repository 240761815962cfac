namespace Chunkshot.Game.Core.DataHub;

/// <summary>The cover level's camera path: its length and the position reached, in seconds.</summary>
public sealed class CoverData
{
    public float FullPathTime { get; set; }

    public float CurrentPathTime { get; set; }
}
