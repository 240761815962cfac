/*
 * Fills the template registry with a build function for each skin path. Register only stores the
 * functions; a figure is made when one of them is called. Most entries go through Both, which
 * stores two functions for one builder, passing false for the plain path and true for the "_Cover"
 * path. The player skin has a single path, and the effect templates are registered last.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The skin templates the skin catalogues name, under "Prefabs/Characters/".</summary>
internal static class SkinTemplates
{
    /// <summary>
    /// The folder constants end in a slash because names are appended to them directly.
    /// </summary>
    public const string Enemies = "Prefabs/Characters/Enemies/";
    public const string Hostages = "Prefabs/Characters/Hostages/";
    public const string Bosses = "Prefabs/Characters/Bosses/";
    public const string Heroic = "Prefabs/Characters/Heroic/";
    public const string Armored = "Prefabs/Characters/Armored/";

    public static void Register()
    {
        // Each pass of a foreach has its own name and gun, so the stored functions keep their own
        // values although they run after the loop.
        foreach (var (name, gun) in new[] { ("default", "Pistol"), ("Terrorist", "Pistol"), ("Cuba", "Shotgun"), ("Winter", "Rifle"), ("Burger", "Pistol") })
            Both(Enemies + name, runner => EnemyTemplates.Terrorist(name, runner, gun));
        Both(Enemies + "Terrorist_Simple", runner => EnemyTemplates.Simple("Terrorist_Simple", runner));
        Both(Enemies + "Neon", runner => EnemyTemplates.Colored("Neon", runner));
        Both(Enemies + "Soldier", runner => EnemyTemplates.Soldier("Soldier", runner));
        Both(Enemies + "Outfitted", runner => EnemyTemplates.Outfitted("Outfitted", runner));
        Both(Enemies + "Zombie", runner => EnemyTemplates.Zombie("Zombie", runner));
        Both(Enemies + "Robot", runner => EnemyTemplates.Robot("Robot", runner));
        Both(Enemies + "Alien", runner => EnemyTemplates.Alien("Alien", runner));
        Both(Enemies + "Clown", runner => ConfiguredTemplates.Enemy<BeanSkinMeshRenderer, BeanSkinEffects>("Clown", runner, "Pistol"));
        Both(Enemies + "Bean", runner => ConfiguredTemplates.Enemy<BeanSkinMeshRenderer, BeanSkinEffects>("Bean", runner, "Pistol"));
        Both(Enemies + "Blocky", runner => ConfiguredTemplates.Enemy<BlockySkinMeshRenderer, BlockySkinEffects>("Blocky", runner, "Rifle"));
        // The discarded flag means that both paths run the same build, here and in the hostage and
        // boss entries below.
        Both(Enemies + "Cockroach", _ => CockroachTemplate.Build("Cockroach"));

        Both(Hostages + "default", _ => ConfiguredTemplates.Hostage<ConfigurableSkinSourceDefaultHostage>("default"));
        foreach (var look in HostageLooks.All)
            Both(Hostages + look.Name, _ => ConfiguredTemplates.Hostage<ConfigurableSkinSourceCustomHostage>(look.Name));
        Both(Hostages + "Hostage_Player", _ => ConfiguredTemplates.PlayerHostage("Hostage_Player"));

        // The Kaiju looks are made now and captured, so each build of an id reuses one look;
        // Stitchy's look below is made inside its function, anew for each build.
        foreach (var (id, look) in ConfiguredLooks.Bosses().Where(b => b.Id is "Kaiju" or "KaijuLava"))
            Both(Bosses + id, _ => BossTemplates.Build<KaijuSkinEffects>(id, look, 5f));
        Both(Bosses + "Stitchy", _ => BossTemplates.Build<StitchySkinEffects>("Stitchy", BossLooks.Stitchy("Stitchy"), 4.5f));
        foreach (var id in new[] { "DestroyBoss", "DestroyBossMorvak" })
            Both(Bosses + id, _ => ConfiguredTemplates.DestroyBoss(id));

        // The look's name becomes the last part of the path, so renaming a look also moves its
        // template.
        foreach (var look in HeroicLooks.All.Where(l => l.Name.StartsWith("Heroic_", StringComparison.Ordinal)))
            Both(Heroic + look.Name, cover => HeroicTemplates.Build(look.Name, cover));
        // These four and the two below share one builder and differ in its last argument.
        foreach (var name in new[] { "Armored_Default", "Armored_Heavy", "ArmoredOldBones", "ArmoredOldBonesNotScaled" })
            Both(Armored + name, runner => EnemyTemplates.Armored(name, runner, "Armored"));
        foreach (var name in new[] { "Strong_Brute", "Strong_Neon" })
            Both(Armored + name, runner => EnemyTemplates.Armored(name, runner, "Brute"));

        Templates.Register(PlayerTemplates.PlayerSkin, PlayerTemplates.Player);
        EffectTemplates.Register();
    }

    /// <summary>The classic skin at the path and the cover-mode runner at the path + "_Cover".</summary>
    private static void Both(string path, Func<bool, GameObject> build)
    {
        // The call is wrapped in a lambda so that nothing is built here.
        // "Prefabs/Characters/Enemies/Zombie" builds with false and
        // "Prefabs/Characters/Enemies/Zombie_Cover" with true.
        Templates.Register(path, () => build(false));
        Templates.Register(path + "_Cover", () => build(true));
    }
}
