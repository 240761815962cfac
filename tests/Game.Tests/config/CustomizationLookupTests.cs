/*
 * Exercises the lookups of character, helicopter and weapon skins against the choices and owned
 * lists kept in Var. Each test opens a RemoteConfigScope before it touches Var, so stored ids
 * start at -1 and owned lists start as null. The GetCurrent calls resolve the stored id, while the
 * other lookups resolve the id or set name they are given. The assertions then separate two side
 * effects of a fallback: adding the default to the owned list, and overwriting the stored choice.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using static Chunkshot.Game.Config.Customization.CharacterCustomizationConfig;

namespace Chunkshot.Game.Tests.Config;

/// <summary>Lookups by id fall back to the default entry, grant it once, and never undo a valid choice.</summary>
public class CustomizationLookupTests
{
    [Fact]
    public void AFreshPlayerReceivesAndWearsTheDefaultsOnceEach()
    {
        using var scope = new RemoteConfigScope();
        // Three rounds show that the grant is not repeated; a lookup that granted on each call
        // would leave [1, 1, 1] in the helicopter list instead of [1].
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(1, GlobalSettings.GetCurrentHeadSkinInfo()!.Id);
            Assert.Equal(2, GlobalSettings.GetCurrentBodySkinInfo()!.Id);
            Assert.Equal(3, GlobalSettings.GetCurrentLegsSkinInfo()!.Id);
            Assert.Equal(1, GlobalSettings.GetCurrentHelicopterSkinInfo()!.Id);
            Assert.Equal(1, GlobalSettings.GetCurrentWeaponSkinInfo()!.Id);
        }
        Assert.Equal((1, 2, 3), (Var.CharacterHeadSkinInfoId, Var.CharacterBodySkinInfoId, Var.CharacterLegsSkinInfoId));
        Assert.Equal([1, 2, 3], Var.GetOwnedCharacters()!);
        Assert.Equal([1], Var.GetOwnedHelicopters()!);
        Assert.Equal([1], Var.GetOwnedWeapons()!);
        Assert.Equal(1, Var.HelicopterSkinInfoId);
        // The weapon default is owned but not stored: the id stays at -1, whereas the helicopter
        // id becomes 1. Code that reads WeaponSkinInfoId directly must cope with -1.
        Assert.Equal(-1, Var.WeaponSkinInfoId);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void LookingUpAnUnknownIdKeepsThePlayersValidChoices()
    {
        using var scope = new RemoteConfigScope();
        Var.CharacterHeadSkinInfoId = 4;
        Var.SetOwnedCharacter(4);
        Var.HelicopterSkinInfoId = 5;
        Var.SetOwnedHelicopters(5);
        Var.WeaponSkinInfoId = 11;
        Var.SetOwnedWeapon(11);

        // The first round appends the default behind the id already owned, so [4] becomes [4, 1];
        // the second round shows that it is not appended again.
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(1, GlobalSettings.GetCharacterSkinInfo(999, SkinType.Head)!.Id);
            Assert.Equal(1, GlobalSettings.GetHelicopterSkinInfo(999)!.Id);
            Assert.Equal(1, GlobalSettings.GetWeaponSkinInfo(999)!.Id);
        }
        Assert.Equal(4, Var.CharacterHeadSkinInfoId);
        Assert.Equal(5, Var.HelicopterSkinInfoId);
        Assert.Equal(11, Var.WeaponSkinInfoId);
        Assert.Equal([4, 1], Var.GetOwnedCharacters()!);
        Assert.Equal([5, 1], Var.GetOwnedHelicopters()!);
        Assert.Equal([11, 1], Var.GetOwnedWeapons()!);
        Assert.Equal(4, GlobalSettings.GetCurrentHeadSkinInfo()!.Id);
    }

    [Fact]
    public void AStaleStoredChoiceIsReplacedByTheDefault()
    {
        using var scope = new RemoteConfigScope();
        Var.CharacterLegsSkinInfoId = 777;
        Var.HelicopterSkinInfoId = 99;
        // a head id stored as the legs choice is no valid legs part either
        Var.CharacterBodySkinInfoId = 4;
        Assert.Equal(3, GlobalSettings.GetCurrentLegsSkinInfo()!.Id);
        Assert.Equal(3, Var.CharacterLegsSkinInfoId);
        Assert.Equal(1, GlobalSettings.GetCurrentHelicopterSkinInfo()!.Id);
        Assert.Equal(1, Var.HelicopterSkinInfoId);
        // Entry 4 is returned for the body as stored, with no check of its type. The failed lookup
        // of 888 with SkinType.Body is what falls back to 2 and also replaces the stored 4.
        Assert.Equal(4, GlobalSettings.GetCurrentBodySkinInfo()!.Id);
        Assert.Equal(2, GlobalSettings.GetCharacterSkinInfo(888, SkinType.Body)!.Id);
        Assert.Equal(2, Var.CharacterBodySkinInfoId);
    }

    [Fact]
    public void PlainAndMaterialLookupsNeverGrant()
    {
        using var scope = new RemoteConfigScope();
        var characters = GlobalSettings.GetCharactersConfig()!;
        // Without a SkinType the lookup has no default to choose, so an unknown id gives null and
        // grants nothing.
        Assert.Null(GlobalSettings.GetCharacterSkinInfo(999));
        Assert.Equal(5, characters.GetSkinInfo(SkinType.Body, "Commando")!.Id);
        // An unknown set name still gives the default legs part, 3, but this path leaves both the
        // owned list and the stored legs id untouched.
        Assert.Equal(3, characters.GetSkinInfo(SkinType.Legs, "NoSuchSet")!.Id);
        Assert.Null(Var.GetOwnedCharacters());
        Assert.Equal(-1, Var.CharacterLegsSkinInfoId);

        var sets = characters.GetSkinSetsNames();
        Assert.Equal(sets.Distinct().Count(), sets.Count);
        Assert.Equal("Rookie", sets[0]);
        Assert.Equal(SkinType.Head, characters.GetRandomSkinInfo(SkinType.Head)!.Type);
    }

    [Fact]
    public void WithoutADefaultEntryALookupGivesNoneAndGrantsNothing()
    {
        using var scope = new RemoteConfigScope();
        // Default id 42 matches no entry, so both the search for 7 and the fallback fail. The two
        // lookups together log two errors.
        var helicopters = new HelicopterCustomizationConfig { _defaultSkinId = 42, _skinInfos = [new() { _id = 1 }] };
        var weapons = new WeaponCustomizationConfig { _defaultSkinId = 42 };
        Assert.Null(helicopters.GetSkinInfo(7));
        Assert.Null(weapons.GetSkinInfo(7));
        Assert.Null(Var.GetOwnedHelicopters());
        Assert.Null(Var.GetOwnedWeapons());
        Assert.Equal(2, scope.Log.Errors.Count);
    }

    [Fact]
    public void SelectingAPartStoresItsIdUnderItsType()
    {
        using var scope = new RemoteConfigScope();
        var body = GlobalSettings.GetCharacterSkinInfo(5)!;
        body.Select();
        Assert.True(body.IsSelected());
        Assert.Equal(5, Var.CharacterBodySkinInfoId);
        // The id is an ordinary one; it is the type 7 that has no stored choice to write to, so
        // Select throws and names the number.
        var odd = new SkinInfo { _id = 3, _type = (SkinType)7 };
        Assert.Equal("Unknown character skin type: 7", Assert.Throws<ArgumentException>(odd.Select).Message);
    }
}
