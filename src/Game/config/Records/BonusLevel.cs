namespace Chunkshot.Game.Config.Records;

/// <summary>One bonus level of "bonus_levels": the weapon and enemy skin it forces, its reward and offer art.</summary>
public sealed class BonusLevel
{
    public string id = "";
    public string weaponname = "";
    public string skin = "";
    public int reward;
    public string title = "";
    public string image = "";
    public bool blood = true;
    public string world = "";

    /// <summary>Set when the level is applied; the only field that changes after parsing.</summary>
    public bool levelStarted;
}
