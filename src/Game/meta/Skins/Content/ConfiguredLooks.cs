/*
 * Lists the looks that skin-table records can name, each paired with its id. ConfiguredTemplates
 * registers both lists under one folder with the id as the last part of the path, so an id has to
 * be unique across the two.
 */
namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The skin-table records' parts, by record id: whole figures a configurable skin puts on.</summary>
internal static class ConfiguredLooks
{
    /// <summary>
    /// Ids and names steer later steps: ids starting with "Blocky" have their pieces cubed, and
    /// looks named "Hostage..." are built on the hostage skeleton. The two "Half" ids are also
    /// linked by name from the bean enemies.
    /// </summary>
    public static IEnumerable<(string Id, Look Look)> Simple()
    {
        yield return ("Bean", FigureLooks.Bean("Bean", "#E53935", "#FF8A80", "#1E1E24"));
        yield return ("Bean Half", FigureLooks.Bean("Bean Half", "#E53935", "#FF8A80", "#1E1E24", half: true));
        yield return ("Clown", FigureLooks.Bean("Clown", "#7B2FBE", "#F5C400", "#2B2B33", nose: "#FF2A2A"));
        yield return ("Clown Half", FigureLooks.Bean("Clown Half", "#7B2FBE", "#F5C400", "#2B2B33", half: true));
        yield return ("Blocky Miner", FigureLooks.Blocky("Blocky Miner", "#D9A07A", "#2E6FB5", "#4A3A7A", "#3A6BFF", hat: "#F5C400"));
        yield return ("Blocky Zombie", FigureLooks.Blocky("Blocky Zombie", "#5FA84A", "#1E9AA8", "#3A46A0", "#101010"));
        yield return ("Blocky Stalker", FigureLooks.Blocky("Blocky Stalker", "#2B2B33", "#1B1B20", "#15151A", "#D23BFF"));
        yield return ("Zombie", CreatureLooks.Zombie);
        yield return ("Robot", CreatureLooks.Robot);
        yield return ("Soldier", TerroristLooks.Soldier);
        foreach (var look in HostageLooks.All) yield return (look.Name, look);
    }

    /// <summary>
    /// These are built with the boss skeleton's proportions. "BossKaiju" and "Kaiju" have the same
    /// colours under two ids, so a change of colour belongs in both.
    /// </summary>
    public static IEnumerable<(string Id, Look Look)> Bosses()
    {
        yield return ("BossKaiju", BossLooks.Kaiju("BossKaiju", "#4CC04C", "#F5D547", "#FF7A1A", "#FFE600"));
        yield return ("Kaiju", BossLooks.Kaiju("Kaiju", "#4CC04C", "#F5D547", "#FF7A1A", "#FFE600"));
        yield return ("KaijuLava", BossLooks.Kaiju("KaijuLava", "#3A2424", "#FF6A1A", "#FFB300", "#FFF04A"));
        yield return ("DestroyBoss", BossLooks.Ape("DestroyBoss", "#3A2A22", "#8A8C94", "#FFD400"));
        yield return ("DestroyBossMorvak", BossLooks.Ape("DestroyBossMorvak", "#8C1A1A", "#D9A07A", "#FFF04A", horns: true));
        yield return ("Stitchy", BossLooks.Stitchy("Stitchy"));
        yield return ("Zombie Armored", BossLooks.ZombieArmored("Zombie Armored"));
    }
}
