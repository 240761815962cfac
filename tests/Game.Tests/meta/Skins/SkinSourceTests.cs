/*
 * Checks which skin, body part or health type the hostage, enemy and boss sources choose from
 * remote config, stored player preferences and global switches. The tests open a SkinScope first
 * when they touch that shared state, set the inputs, then add the source component to a bare game
 * object and ask it for its answer. The rotation tests serve a JSON config and set the current
 * level, because the choice depends on both. Disposing the scope puts the config source and the
 * switches it saved back.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Modes.Cover;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Tests.Meta.Skins;

public class SkinSourceTests
{
    /// <summary>
    /// The shared config pairs without the outer braces, so a test can append its own order and
    /// groups: rotation starts at level 10 and moves on every 5 levels. The two defaults differ,
    /// which lets an assertion tell the cover fallback from the general one.
    /// </summary>
    private const string Order = "\"cover_hostage_skin_change_start\": 10, \"cover_hostage_skin_change_period\": 5, " +
        "\"default_hostage_skin_cover\": \"Cover\", \"default_hostage_skin\": \"Classic\"";

    /// <summary>
    /// Puts the source on a child and the spawner number on its parent, so the source has to look
    /// up the hierarchy to learn that it is secondary. A null spawner adds no SecondaryHostage at
    /// all, which makes it the main hostage.
    /// </summary>
    private static ConfigurableSkinSourceDefaultHostage Hostage(int? spawner)
    {
        var go = new GameObject("Hostage");
        if (spawner is { } id) go.AddComponent<SecondaryHostage>()._spawnerId = id;
        var skin = new GameObject("Skin");
        skin.Transform.SetParent(go.Transform);
        return skin.AddComponent<ConfigurableSkinSourceDefaultHostage>();
    }

    /// <summary>
    /// The expected names follow (level - 10) / 5 in whole numbers, modulo the three names: 14
    /// gives 0 and A, 15 gives 1 and B, 25 gives 3, which wraps to A. Level 9 lies before the start
    /// and gets the default.
    /// </summary>
    [Theory]
    [InlineData(9, "Cover")]
    [InlineData(10, "A")]
    [InlineData(14, "A")]
    [InlineData(15, "B")]
    [InlineData(19, "B")]
    [InlineData(20, "C")]
    [InlineData(24, "C")]
    [InlineData(25, "A")]
    public void The_cover_hostage_turns_through_the_remote_order_one_name_per_period(int level, string expected)
    {
        using var scope = new SkinScope();
        scope.Serve("{" + Order + ", \"cover_hostage_skin_order\": \"A, B, C\"}");
        scope.Level.CoverScene = () => true;
        Var.CurrentLevel = level;
        Assert.Equal(expected, Hostage(null).GetSkinName());
    }

    /// <summary>
    /// The level picks the group and the spawner, counted from 1, picks the name in it: level 12 is
    /// period 0, so spawner 2 gets Y and spawner 4 wraps to X. Level 16 is period 1; with no second
    /// group, or an empty one, the main order's B is used. Spawners of 0 or less get the group's
    /// first name.
    /// </summary>
    [Theory]
    // A secondary hostage picks from its group by spawner number, wrapping.
    [InlineData("A,B,C", "X,Y,Z;P,Q;M", 12, 2, "Y")]
    [InlineData("A,B,C", "X,Y,Z;P,Q;M", 12, 4, "X")]
    // Short or empty remote lists never read past an end or divide by zero.
    [InlineData("A,B,C", "X,Y,Z", 16, 1, "B")]
    [InlineData("A,B,C", "X,Y,Z;", 16, 1, "B")]
    [InlineData("", "", 16, 1, "Cover")]
    [InlineData("A,B,C", "X,Y,Z", 12, 0, "X")]
    [InlineData("A,B,C", "X,Y,Z", 12, -3, "X")]
    public void A_secondary_hostage_picks_by_its_spawner_and_short_lists_fall_back(string order, string groups, int level, int spawner, string expected)
    {
        using var scope = new SkinScope();
        scope.Serve("{" + Order + $", \"cover_hostage_skin_order\": \"{order}\", \"cover_multiple_hostage_skin_order\": \"{groups}\"}}");
        scope.Level.CoverScene = () => true;
        Var.CurrentLevel = level;
        Assert.Equal(expected, Hostage(spawner).GetSkinName());
    }

    [Theory]
    [InlineData(0, 30, "A")]
    [InlineData(-5, 30, "A")]
    [InlineData(5, 9, "Cover")]
    public void A_zero_or_negative_period_keeps_the_first_name(int period, int level, string expected)
    {
        Assert.Equal(expected, HostageSkinRotation.Pick(level, 10, period, ["A", "B"], null, 0, "Cover"));
        // An empty main order yields the default even though a group and a valid spawner are
        // given.
        Assert.Equal("Cover", HostageSkinRotation.Pick(level, 10, period, [], [["X"]], 1, "Cover"));
    }

    /// <summary>
    /// Level 40 is well past the start, so only the scene answer keeps the rotation's A from being
    /// chosen.
    /// </summary>
    [Fact]
    public void Outside_cover_scenes_the_hostage_is_the_remote_default()
    {
        using var scope = new SkinScope();
        scope.Serve("{" + Order + ", \"cover_hostage_skin_order\": \"A\"}");
        scope.Level.CoverScene = () => false;
        Var.CurrentLevel = 40;
        Assert.Equal("Classic", Hostage(null).GetSkinName());
    }

    /// <summary>
    /// The look is matched by case: "suit" has its own plane variant, while "Suit" lands on the
    /// plain suit head, as do an empty and an unknown look.
    /// </summary>
    [Theory]
    [InlineData("suit", "Characters/Parts/Suit head plane")]
    [InlineData("Suit", "Characters/Parts/Suit head")]
    [InlineData("mobster", "Characters/Parts/Mobster head")]
    [InlineData("snowman", "Characters/Parts/Snowman head")]
    [InlineData("burger", "Characters/Parts/Burger head")]
    [InlineData("", "Characters/Parts/Suit head")]
    [InlineData("pirate", "Characters/Parts/Suit head")]
    public void A_terrorist_look_names_its_part_templates_exactly(string look, string head)
    {
        using var scope = new SkinScope();
        Data.PlayerPrefs.EnemyCustomSkinAdditionalInfo = look;
        var source = new GameObject("Skin").AddComponent<EnemyPartsSourceTerroristSkinType>();
        Assert.Equal(head, EnemyPartsSourceTerroristSkinType.PartPath(source.GetSkinName(), "head"));
        Assert.Equal(head, "Characters/Parts/" + source.GetHeadPrefab()!.Name);
        // The legs name is derived from the head's, so "Suit head plane" must pair with "Suit legs
        // plane".
        Assert.Equal(head.Replace("head", "legs"), "Characters/Parts/" + source.GetLegsPrefab()!.Name);
    }

    [Fact]
    public void A_random_set_dresses_one_figure_in_one_set_and_an_empty_catalogue_in_the_defaults()
    {
        using var scope = new SkinScope();
        var sets = new HashSet<string>();
        // Twelve figures are drawn so that the check for more than one set below fails by chance
        // only if all of them draw the same one.
        for (int i = 0; i < 12; i++)
        {
            var source = new GameObject("Soldier").AddComponent<EnemyPartsSourceRandomSetPlayer>();
            var parts = new[] { source.GetHeadPrefab(), source.GetBodyPrefab(), source.GetLegsPrefab() };
            // All three calls ask for the set drawn at the first (a set missing a part wears that part's default).
            var outfits = GlobalSettings.GetCharactersConfig()!;
            var expected = new[] { SkinType.Head, SkinType.Body, SkinType.Legs }.Select(t => outfits.GetSkinInfo(t, source.SetName)!.Prefab);
            Assert.Equal(expected, parts);
            // At least one part must come from the folder named after the set, which rules out a
            // figure dressed wholly in defaults.
            Assert.Contains(source.SetName, parts.Select(p => Folder(p!)));
            sets.Add(source.SetName);
        }
        Assert.True(sets.Count > 1, "figures draw their sets independently");

        // The catalogue is global and the scope does not restore it, so it is kept here and put
        // back in the finally block even when an assertion throws.
        var catalogue = SkinNeighbours.CharacterCustomization()!;
        GlobalSettings.SetCharactersConfig(new Chunkshot.Game.Config.Customization.CharacterCustomizationConfig());
        try
        {
            var bare = new GameObject("Bare").AddComponent<EnemyPartsSourceRandomSetPlayer>();
            Assert.Null(bare.GetHeadPrefab());
            Assert.Equal("", bare.SetName);
        }
        finally { GlobalSettings.SetCharactersConfig(catalogue); }
    }

    /// <summary>
    /// Finds the registered path whose template is this very object and returns its parent folder,
    /// as "b" for "a/b/c". Single throws if no path or more than one matches.
    /// </summary>
    private static string Folder(GameObject template) =>
        Templates.Paths.Single(p => Templates.Get(p) == template).Split('/')[^2];

    /// <summary>
    /// An empty or "default" stored skin counts as none, and the additional info "Kaiju" is then
    /// ignored; each source falls back to a boss of its own.
    /// </summary>
    [Theory]
    [InlineData("", "Kaiju", "BossKaiju", "Zombie Armored")]
    [InlineData("default", "Kaiju", "BossKaiju", "Zombie Armored")]
    [InlineData("KaijuLava", "KaijuLava", "KaijuLava", "KaijuLava")]
    public void The_boss_sources_use_the_stored_boss_unless_there_is_none(string custom, string info, string bossMode, string coverBoss)
    {
        using var scope = new SkinScope();
        Data.PlayerPrefs.HeroicCustomSkin = custom;
        Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo = info;
        var go = new GameObject("Boss");
        Assert.Equal(bossMode, go.AddComponent<ConfigurableSkinSourceBossMode>().GetData()!.Id);
        Assert.Equal(coverBoss, go.AddComponent<ConfigurableSkinSourceCoverBoss>().GetData()!.Id);
    }

    /// <summary>
    /// Both preferences are set to different skins, so reading the wrong one shows up as the other
    /// name. The secondary source sits on the skin child, below the object that carries the spawner
    /// number.
    /// </summary>
    [Fact]
    public void A_secondary_hostage_reads_its_own_stored_skin()
    {
        using var scope = new SkinScope();
        Data.PlayerPrefs.HostageCustomSkinAdditionalInfo = "Hostage_Girl";
        Data.PlayerPrefs.SecondaryHostageCustomSkinAdditionalInfo = "Hostage_Old";
        var main = new GameObject("Main").AddComponent<ConfigurableSkinSourceCustomHostage>();
        var secondary = Hostage(2).GameObject.AddComponent<ConfigurableSkinSourceCustomHostage>();
        Assert.Equal("Hostage_Girl", main.GetData()!.Id);
        Assert.Equal("Hostage_Old", secondary.GetData()!.Id);
    }

    [Theory]
    [InlineData(true, HealthType.HostageGirl)]
    [InlineData(false, HealthType.Hostage)]
    public void The_cover_hostage_is_the_girl_while_the_switch_is_on(bool girl, HealthType expected)
    {
        using var scope = new SkinScope();
        GlobalSettings.HostageGirlSkin = girl;
        var go = new GameObject("Hostage");
        Assert.Equal(expected, go.AddComponent<HostageHealthTypeCover>().GetHealthType());
        // The secondary source answers the same in both rows, so the girl switch must not reach
        // it.
        Assert.Equal(HealthType.HostageSecondary, go.AddComponent<HostageHealthTypeSecondary>().GetHealthType());
    }

    [Fact]
    public void The_random_hostage_draws_girl_or_boy_afresh_each_time()
    {
        using var scope = new SkinScope();
        var source = new GameObject("Hostage").AddComponent<HostageHealthTypeRandom>();
        // One component is asked 200 times, so a draw kept from the first call would leave a
        // single kind and fail. Sorting makes the comparison independent of which kind came first.
        var drawn = Enumerable.Range(0, 200).Select(_ => source.GetHealthType()).ToList();
        Assert.Equal([HealthType.Hostage, HealthType.HostageGirl], drawn.Distinct().Order());
    }
}
