namespace Chunkshot.Game.Level;

public sealed partial class OverriddenLevelsConfig
{
    /// <summary>One overridden level as written: its number, type name, chunk names, bonus level and world.</summary>
    public sealed class OverriddenLevel
    {
        public int level;
        public string type = "";
        public string[] chunks = [];
        public string bonuslevel = "";
        public string world = "";
    }
}
