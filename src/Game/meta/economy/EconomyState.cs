namespace Chunkshot.Game.Meta.Economy;

/// <summary>The currency agents' state of one game: the counts the headers show and the items the next changes pay for.</summary>
public sealed class EconomyState
{
    /// <summary>Null until first read, which fills it from the stored count.</summary>
    public int? VisualGears { get; set; }
    public int? VisualShields { get; set; }
    public int? VisualEnergy { get; set; }
    public string NextGearsItem { get; set; } = "";
    public string NextShieldsItem { get; set; } = "";
}
