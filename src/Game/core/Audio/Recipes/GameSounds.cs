/*
 * Turns one table of sounds into named clips that audio libraries can ask for. Entries yields the
 * clip names, Recipes maps each name to a call of its recipe, and Rendered sits in front of
 * Recipes as the store shared by the process. Install gives a library a factory per name, so a
 * request runs from the library through Rendered.Get to the recipe. The static fields depend on
 * one another and are initialised in the order they are written, so Entries must stay first,
 * followed by AllClipNames, Recipes and Rendered.
 */
using Chunkshot.Engine.Audio;
using S = Chunkshot.Game.Core.Audio.Sounds;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>
/// The game's own synthesised clips, registered with the audio library under "Sfx/&lt;id&gt;" (or
/// "Sfx/&lt;id&gt;_&lt;n&gt;" for variants) and "Music/&lt;id&gt;"; the sound effect assets list these names.
/// A clip is made the first time any library of the process asks for it (or by the background pass) and shared after.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Recipe receives the full clip name and a variant number counted from 1. Variants must be at
    /// least 1: with 0 the id would yield no names and so no clips.
    /// </summary>
    private sealed record Entry(string Id, int Variants, Func<string, int, AudioClip> Recipe, string Folder = "Sfx");

    /// <summary>
    /// To add a sound, add a row here; names, recipes and registration follow from it. An id may
    /// appear only once per folder, because a repeated clip name makes ToDictionary throw while the
    /// class initialises, and then no member of it can be used. Raise a count above 1 only for a
    /// recipe that reads its variant number, or the clips will sound alike. Row order is the order
    /// of ClipNames.
    /// </summary>
    private static readonly Entry[] Entries =
    {
        new(S.ShotPistol, 3, ShotRecipes.Pistol), new(S.ShotAuto, 3, ShotRecipes.Auto), new(S.ShotShotgun, 2, ShotRecipes.Shotgun),
        new(S.ShotLaser, 2, ShotRecipes.Laser), new(S.ShotRPG, 1, ShotRecipes.Rpg), new(S.ShotGrenade, 1, ShotRecipes.Grenade),
        new(S.ShotCrossbow, 1, ShotRecipes.Crossbow), new(S.ShotCat, 1, ShotRecipes.Cat), new(S.ShotFun, 1, ShotRecipes.Fun),
        new(S.ShotSheep, 1, ShotRecipes.Sheep), new(S.EnemyShot, 2, ShotRecipes.Enemy),
        new(S.ShotAutomate, 1, HeavyShotRecipes.Automate), new(S.ShotSmg, 1, HeavyShotRecipes.Smg), new(S.ShotRocket, 1, HeavyShotRecipes.Rocket),
        new(S.ShotMinigun, 1, HeavyShotRecipes.Minigun), new(S.ShotSpecial, 1, HeavyShotRecipes.Special),
        new(S.ExplosionSmall, 2, ExplosionRecipes.Small), new(S.ExplosionMedium, 2, ExplosionRecipes.Medium),
        new(S.ExplosionGreat, 1, ExplosionRecipes.Great), new(S.ExplosionGrenade, 1, ExplosionRecipes.Grenade),
        new(S.EventExplosion, 1, ExplosionRecipes.Event),
        new(S.EnemyDeath, 3, CreatureRecipes.EnemyDeath), new(S.EnemyDamage, 2, CreatureRecipes.EnemyDamage),
        new(S.ZombieDeath, 1, CreatureRecipes.ZombieDeath), new(S.AlienDeath, 1, CreatureRecipes.AlienDeath),
        new(S.RobotDeath, 1, CreatureRecipes.RobotDeath), new(S.DroneDeath, 1, CreatureRecipes.DroneDeath),
        new(S.CockroachDeath, 1, CreatureRecipes.CockroachDeath), new(S.ToadDeath, 1, CreatureRecipes.ToadDeath),
        new(S.BossDeath, 1, CreatureRecipes.BossDeath), new(S.BossRoar, 1, BossRecipes.BossRoar), new(S.PlayerDamage, 1, CreatureRecipes.PlayerDamage),
        new(S.HitCat, 1, CreatureRecipes.HitCat), new(S.HitFun, 1, CreatureRecipes.HitFun), new(S.HitSheep, 1, CreatureRecipes.HitSheep),
        new(S.KaijuRoar, 1, BossRecipes.KaijuRoar), new(S.KaijuDamage, 1, BossRecipes.KaijuDamage), new(S.KaijuDeath, 1, BossRecipes.KaijuDeath),
        new(S.KaijuDieFall, 1, BossRecipes.KaijuDieFall), new(S.KaijuIdle, 1, BossRecipes.KaijuIdle), new(S.KaijuStep, 1, BossRecipes.KaijuStep),
        new(S.DestroyRoar, 1, BossRecipes.DestroyRoar), new(S.DestroyDamage, 1, BossRecipes.DestroyDamage),
        new(S.DestroyDeath, 1, BossRecipes.DestroyDeath),
        new(S.StitchyGreeting, 1, StitchyRecipes.Greeting), new(S.StitchyLaughShort, 1, StitchyRecipes.LaughShort),
        new(S.StitchyLaughLong, 1, StitchyRecipes.LaughLong), new(S.StitchySing, 1, StitchyRecipes.Sing),
        new(S.StitchyDamage, 1, StitchyRecipes.Damage), new(S.StitchyDeath, 1, StitchyRecipes.Death), new(S.StitchyStep, 1, StitchyRecipes.Step),
        new(S.DestructBuildingShort, 1, WorldRecipes.BuildingShort), new(S.DestructBuildingMiddle, 1, WorldRecipes.BuildingMiddle),
        new(S.DestructBuildingLong, 1, WorldRecipes.BuildingLong), new(S.DestructBuildingPiece, 1, WorldRecipes.BuildingPiece),
        new(S.DoorCrash, 1, WorldRecipes.DoorCrash), new(S.DoorKnock, 1, WorldRecipes.DoorKnock), new(S.Glass, 3, WorldRecipes.Glass),
        new(S.GlassNoisy, 1, WorldRecipes.GlassNoisy), new(S.KillingPlatform, 1, WorldRecipes.KillingPlatform),
        new(S.EnergyFlightAndCounter, 1, EnergyRecipes.FlightAndCounter), new(S.EnergySphereDamage, 1, EnergyRecipes.SphereDamage),
        new(S.EnergySphereDestroy, 1, EnergyRecipes.SphereDestroy), new(S.EventWaveEnd, 1, EnergyRecipes.WaveEnd),
        new(S.ButtonClick, 1, InterfaceRecipes.ButtonClick), new(S.MoneyChanged, 2, InterfaceRecipes.MoneyChanged),
        new(S.OpenChest, 1, InterfaceRecipes.OpenChest), new(S.OutfitChanged, 1, InterfaceRecipes.OutfitChanged),
        new(S.OutfitUnlock, 1, InterfaceRecipes.OutfitUnlock), new(S.WeaponChange, 1, InterfaceRecipes.WeaponChange),
        new(S.GameOver, 1, InterfaceRecipes.GameOver), new(S.GameWin, 1, InterfaceRecipes.GameWin),
        new(S.ShieldActivation, 1, InterfaceRecipes.ShieldActivation), new(S.ShieldRicochet, 2, InterfaceRecipes.ShieldRicochet),
        new(S.HelicopterLoop, 1, LoopRecipes.Helicopter),
        new(S.MainTheme, 1, LoopRecipes.MainTheme, "Music"), new(S.KaijuMainTheme, 1, LoopRecipes.KaijuTheme, "Music"),
    };

    /// <summary>
    /// Flattened once into an array, since Install relies on its first element and on a fixed
    /// order.
    /// </summary>
    private static readonly string[] AllClipNames = Entries.SelectMany(NamesOf).ToArray();

    /// <summary>
    /// NamesOf yields names in variant order, so position i belongs to variant i + 1: the second
    /// pistol name, ending in _2, calls ShotRecipes.Pistol with 2. Nothing is synthesised here,
    /// only delegates are stored. Lookup is ordinal, so names must match in case.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> Recipes = Entries
        .SelectMany(e => NamesOf(e).Select((name, i) => (name, recipe: (Func<AudioClip>)(() => e.Recipe(name, i + 1)))))
        .ToDictionary(r => r.name, r => r.recipe, StringComparer.Ordinal);

    /// <summary>
    /// The lambda looks up the recipe when it is called; a name outside the catalogue would throw
    /// KeyNotFoundException there.
    /// </summary>
    private static readonly RenderedSounds Rendered = new(AllClipNames, name => Recipes[name]());

    /// <summary>The ids that have recipes.</summary>
    public static IEnumerable<string> Ids => Entries.Select(e => e.Id);

    /// <summary>Every clip name, in catalogue order.</summary>
    public static IReadOnlyList<string> ClipNames => AllClipNames;

    /// <summary>The clip names of one id, or none for an id without recipes.</summary>
    public static IEnumerable<string> ClipNamesOf(string id) => Entries.Where(e => e.Id == id).SelectMany(NamesOf);

    /// <summary>Registers every recipe with the library (once per library).</summary>
    public static void Install(AudioLibrary library)
    {
        // The first name stands for the whole set, as the loop below registers it before the
        // others. A library that already has a clip of that name gets none of the rest.
        if (library.Has(AllClipNames[0])) return;
        // Registers a factory, not a clip, so installing costs no synthesis. The loop variable is
        // new on each pass, so each factory keeps its own name.
        foreach (string name in AllClipNames) library.Register(name, () => Rendered.Get(name));
    }

    /// <summary>Starts synthesising every clip on a background thread (once per process), so none is made in a level's frame.</summary>
    public static void RenderAllInBackground() => Rendered.RenderAllInBackground();

    public static bool IsRendered(string clipName) => Rendered.IsRendered(clipName);

    /// <summary>The clip synthesised again by its recipe, past the process's shared samples.</summary>
    internal static AudioClip RenderAgain(string clipName) => Recipes[clipName]();

    /// <summary>
    /// A single variant has no suffix, while several are numbered from 1. Raising a count from 1 to
    /// 2 therefore replaces "Sfx/X" with "Sfx/X_1" and "Sfx/X_2", and the sound effect assets that
    /// list the old name must change with it.
    /// </summary>
    private static IEnumerable<string> NamesOf(Entry e) =>
        e.Variants == 1 ? new[] { e.Folder + "/" + e.Id } : Enumerable.Range(1, e.Variants).Select(i => $"{e.Folder}/{e.Id}_{i}");
}
