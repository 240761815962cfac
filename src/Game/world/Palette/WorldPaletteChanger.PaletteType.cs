namespace Chunkshot.Game.World;

public partial class WorldPaletteChanger
{
    /// <summary>Which shared material of the world a renderer takes.</summary>
    public enum PaletteType
    {
        Architecture = 0,
        Glass = 1,
        Water = 2,
    }
}
