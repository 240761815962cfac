/*
 * Drives the event popup with chosen reward ids and checks whether it shows the dressed figure or
 * money. The ids reach the popup through two static lists, the parts the event gives and those
 * still to win, while a remote value switches gears to big cash. These inputs are set before the
 * popup is shown and initialised, and frames run before anything is read. One test walks a table
 * of cases; the other opens the popup twice to see the figure rebuilt.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Events;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Tests.UI.Events;

/// <summary>The event popup's rewards: the reward figure wears every outfit part the event gives, or money stands in.</summary>
public class EventPopupRewardTests
{
    public static TheoryData<string, bool[], bool, bool> Slots => new()
    {
        // name, parts still to win (per slot), parts given by the event, big cash instead of gears
        { "every part still to win", [true, true, true], true, false },
        { "one part left to win", [false, true, false], true, false },
        { "every part won already", [false, false, false], true, false },
        { "an event without outfits", [true, true, true], false, false },
        { "big cash with the parts", [true, true, true], true, true },
        { "big cash without parts", [false, false, false], false, true },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_reward_figure_wears_every_initial_event_part_unless_money_stands_in(string name, bool[] left, bool initialGiven, bool bigCash)
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var remote = new VexaKitGameConfig();
        remote[RemoteKeys.EventMoneyInsteadOfGearsRewards] = bigCash ? 1 : 0;
        RemoteConfigWrapper.Source = new ServedSource(remote);
        // One part of each kind, none of them the dummy's own.
        var parts = new[] { SkinType.Head, SkinType.Body, SkinType.Legs }
            .Select(type => GlobalSettings.GetCharacterInfos().Where(p => p.Type == type && p.Prefab != null).Last()).ToArray();
        var initial = parts.Select(p => initialGiven ? p.Id : -1).ToArray();
        Var.InitialEventSkinRewards = initial;
        // A slot already won, or one the event never gave, holds -1. For the row with one part
        // left, the initial list keeps three ids while this one reads -1, body id, -1.
        Var.CurrentEventSkinRewards = parts.Select((p, i) => left[i] && initialGiven ? p.Id : -1).ToArray();

        var popup = (EventPopup)s.Manager.Show(UIScreens.EventPopup)!;
        popup.Init(EventPopupState.InfoShow);
        s.Frames(4);

        // One part left is enough for the whole figure; with none left, or none given, money takes
        // its place.
        bool figure = initialGiven && left.Any(l => l);
        Assert.True(figure == popup._dummyParent!.GameObject.ActiveSelf, name);
        Assert.True(figure != popup._moneyObjects[0]!.ActiveSelf, name);
        // The second and third money objects split the big cash case: one stands in for the
        // figure, the other goes along with it, so they are never active together.
        Assert.Equal(bigCash && !figure, popup._moneyObjects[1]!.ActiveSelf);
        Assert.Equal(bigCash && figure, popup._moneyObjects[2]!.ActiveSelf);
        Assert.Equal(bigCash, popup._moneyRewardGo!.ActiveSelf);
        Assert.Equal(!bigCash, popup._gearsRewardGo!.ActiveSelf);
        Assert.DoesNotContain("OUTFITS", popup._descriptionText!.Value);
        // With money shown no model may exist, and the checks below need one, so the test stops
        // here.
        if (!figure)
        {
            Assert.Null(popup.Figure);
            Assert.Null(popup._dummyParent.Model);
            return;
        }

        // The figure is drawn turning, in every part the event gives, on its own bones.
        Assert.True(popup._dummyParent.Live);
        Assert.NotNull(popup._dummyParent.Texture);
        var dummy = popup._dummyParent.Model!.GetComponent<CharacterSkinDummy>()!;
        foreach (var part in parts)
        {
            var worn = dummy.Worn(part.Type)!;
            Assert.StartsWith(part.Prefab!.Name, worn.Name);
            Assert.True(worn.ActiveSelf);
        }
        // The dummy's own parts must be off, or they would show along with the worn ones.
        Assert.All(new[] { dummy._headObject, dummy._bodyObject, dummy._legsObject }, own => Assert.False(own!.ActiveSelf));
    }

    [Fact]
    public void Opened_again_for_another_event_the_figure_changes_its_parts()
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var parts = GlobalSettings.GetCharacterInfos().Where(p => p.Prefab != null).ToArray();
        // Two different heads with the same body and legs stand for two events, so the head tells
        // whether the figure changed.
        var heads = parts.Where(p => p.Type == SkinType.Head).TakeLast(2).ToArray();
        var body = parts.Last(p => p.Type == SkinType.Body);
        var legs = parts.Last(p => p.Type == SkinType.Legs);
        CharacterSkinDummy? previous = null;
        foreach (var head in heads)
        {
            Var.InitialEventSkinRewards = [head.Id, body.Id, legs.Id];
            Var.CurrentEventSkinRewards = [head.Id, body.Id, legs.Id];
            var popup = (EventPopup)s.Manager.Show(UIScreens.EventPopup)!;
            popup.Init(EventPopupState.InfoShow);
            s.Frames(4);
            var dummy = popup._dummyParent!.Model!.GetComponent<CharacterSkinDummy>()!;
            Assert.StartsWith(head.Prefab!.Name, dummy.Worn(SkinType.Head)!.Name);
            Assert.StartsWith(body.Prefab!.Name, dummy.Worn(SkinType.Body)!.Name);
            // A new dummy is expected at each opening; on the first pass previous is null, so this
            // holds trivially.
            Assert.NotSame(previous, dummy);
            previous = dummy;
            popup.GameObject.SetActive(false);
            popup.Close();
            s.Frames(2);
        }
    }

    private sealed class ServedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
