/*
 * Checks sound names from two directions: by firing weapons in a combat scope and collecting what
 * is heard, and by scanning config JSON and game source text with regular expressions. Heard names
 * go to AudioScope.AssertAudible, scanned names are compared with Sounds.All. The weapon ids are
 * themselves scanned out of the config text, which is read once per process.
 */
using System.Text.RegularExpressions;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Tests.Chunks;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Core.Audio;

/// <summary>Every sound a weapon, a config or a code path asks for is one the game can play.</summary>
public class NamedSoundTests
{
    private static readonly string WeaponsJson =
        File.ReadAllText(Path.Combine(ChunkCorpus.ContentDir, "Configs", "WeaponCustomizationConfig.json"));

    public static IEnumerable<object[]> Weapons =>
        Regex.Matches(WeaponsJson, "\"_id\": *(\\d+)").Select(m => new object[] { int.Parse(m.Groups[1].Value) });

    /// <summary>
    /// Pins the count, so a pattern or config change that loses some ids fails here instead of
    /// quietly shrinking the theory below.
    /// </summary>
    [Fact]
    public void TheCatalogueHoldsFortyFiveWeapons() => Assert.Equal(45, Weapons.Count());

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryWeaponFiresWithAnAudibleClip(int weaponId)
    {
        List<string> heard;
        using (var combat = new CombatScope())
        {
            var shooter = combat.Armed(weaponId);
            shooter.Shoot(CombatScope.Ahead(30f), CombatScope.Ahead(30f));
            combat.Seconds(0.5f);
            // ToList runs the query while the combat scope is still alive; the assertions come
            // after its disposal.
            heard = combat.Sounds.Distinct().ToList();
        }
        Assert.NotEmpty(heard);
        AudioScope.AssertAudible(heard, $"weapon {weaponId}");
    }

    [Fact]
    public void EverySoundNamedInConfigsAndCodeHasAnEffect()
    {
        var named = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ChunkCorpus.ContentDir, "Configs"), "*.json", SearchOption.AllDirectories))
            foreach (Match m in Regex.Matches(File.ReadAllText(file), "\"_?\\w*Sound\": *\"(\\w+)\""))
                named.Add(m.Groups[1].Value);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ChunkCorpus.RepoRoot, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            // A call such as PlaySoundAt("Boom") fills group 1, an assignment such as fireSound =
            // "Boom" fills group 2.
            foreach (Match m in Regex.Matches(code, "PlaySound\\w*\\(\"(\\w+)\"|\\b\\w*Sound\\s*=\\s*\"(\\w+)\""))
                named.Add(m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value);
        }
        foreach (var gun in Enum.GetValues<WeaponCustomizationConfig.GunType>()) named.Add(DirectShooter.SoundOf(gun));

        // Two known names prove the scan found something; an empty set would pass the last
        // assertion.
        Assert.Contains("ShotMinigun", named);
        Assert.Contains("EnemyShot", named);
        Assert.Empty(named.Except(Sounds.All).Order());
    }
}
