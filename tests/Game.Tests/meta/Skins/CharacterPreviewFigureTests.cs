/*
 * Covers the way from a skin record to a dressed figure. Outfit selects one set and picks a part
 * from another, Preview copies the adapter's figure, places it and lets the adapter dress it, and
 * AssertWearsOnItsBones checks where the pieces ended up. A preview holds its part in a
 * CharacterSkinObjectAdapter socket beside the CharacterSkinDummy that wears the rest, while a
 * reward goes straight onto the dummy through Init. The remaining tests cover placement callbacks
 * and prices.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Publisher;
using SkinInfo = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinInfo;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>
/// The menu figure the outfit previews and reward screens show: it wears the selected outfit with the
/// previewed part in its slot, each part on the figure's own bones, and it is dressed once per outfit.
/// </summary>
public sealed class CharacterPreviewFigureTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so skin content is registered while this test's
    /// host exists. xUnit makes a new instance for each test case and disposes it afterwards.
    /// </summary>
    private readonly TestHost _host = TestHost.Create();

    public CharacterPreviewFigureTests() => Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();

    public void Dispose() => _host.Dispose();

    private static readonly SkinType[] AllSlots = [SkinType.Head, SkinType.Body, SkinType.Legs];

    /// <summary>Selects the outfit set of the first part of each type, and gives a part of another set for the slot.</summary>
    private static (Dictionary<SkinType, SkinInfo> Selected, SkinInfo Previewed) Outfit(SkinType slot)
    {
        var parts = GlobalSettings.GetCharacterInfos();
        // Sets keep the order in which their materials first appear among the parts. The outfit
        // uses the second and the preview the third, so the previewed part differs from the
        // selected one in its slot. The data needs at least three sets, or the index throws.
        var sets = parts.Select(p => p.GetMaterialName()).Distinct().ToList();
        var selected = AllSlots.ToDictionary(t => t, t => parts.First(p => p.Type == t && p.GetMaterialName() == sets[1]));
        // Selecting changes the player's stored outfit, which the adapters read later, so this
        // must come before a figure is requested.
        foreach (var part in selected.Values) part.Select();
        var previewed = parts.First(p => p.Type == slot && p.GetMaterialName() == sets[2]);
        return (selected, previewed);
    }

    /// <summary>A preview as a masked grid cell makes it: the figure copied, placed, dressed and masked.</summary>
    private static GameObject Preview(ISkinInfoCustomizeAdapter adapter, bool masked = true)
    {
        // Get3DObject hands out a figure shared by adapters of the same outfit, so the work is
        // done on a copy. Dressing the shared one would leak one preview's part into the next.
        var model = GameObject.Instantiate(adapter.Get3DObject()!);
        adapter.Get3dUiParams().SetParams(model, masked);
        adapter.ProcessInstantiatedObject(model);
        return model;
    }

    private static void AssertWearsOnItsBones(GameObject figure, GameObject part, SkinInfo record)
    {
        // A prefix match, so a suffix added to the copy's name does not matter.
        Assert.StartsWith(record.Prefab!.Name, part.Name);
        var link = part.GetComponent<CharacterSkinLink>()!;
        Assert.True(link.IsBound);
        // Binding moves the pieces off the part and onto the figure's skeleton. Each piece must
        // therefore show, sit somewhere below this figure, and no longer have the part itself as
        // its parent.
        Assert.All(link.Group.Pieces, piece =>
        {
            Assert.True(piece.GameObject.ActiveInHierarchy, piece.GameObject.Name + " shows");
            Assert.True(piece.Transform.IsChildOf(figure.Transform), piece.GameObject.Name + " is on this figure");
            Assert.NotSame(link.Transform, piece.Transform.Parent);
        });
    }

    [Theory]
    [InlineData(SkinType.Head)]
    [InlineData(SkinType.Body)]
    [InlineData(SkinType.Legs)]
    public void A_preview_wears_its_part_in_its_slot_and_the_selected_outfit_elsewhere(SkinType slot)
    {
        var (selected, previewed) = Outfit(slot);
        var adapter = new CharacterSkinInfoCustomizeAdapter(previewed);

        var figure = Preview(adapter);

        var socket = figure.GetComponent<CharacterSkinObjectAdapter>()!;
        var dummy = figure.GetComponent<CharacterSkinDummy>()!;
        AssertWearsOnItsBones(figure, socket.SkinLink!.GameObject, previewed);
        // The preview was made masked, so the part must use the masked variant of its material.
        Assert.Same(previewed.UIMaskedMaterial, socket.SkinLink.Group.SharedMaterial);
        // The previewed part belongs to the socket, so the dummy must report nothing worn in that
        // slot. Otherwise two parts would overlap there.
        Assert.Null(dummy.Worn(slot));
        foreach (var other in AllSlots.Where(t => t != slot))
            AssertWearsOnItsBones(figure, dummy.Worn(other)!, selected[other]);
        // Nothing else shows: the figure's own parts and the selected part of the slot are off.
        var renderers = new List<Chunkshot.Engine.Rendering.MeshRenderer>();
        // Passing true also collects renderers on inactive objects; the filter below then keeps
        // those that really show.
        figure.GetComponentsInChildren(renderers, true);
        var shown = renderers.Where(r => r.GameObject.ActiveInHierarchy).ToHashSet();
        var worn = AllSlots.Where(t => t != slot).SelectMany(t => dummy.Worn(t)!.GetComponent<CharacterSkinLink>()!.Group.Pieces)
            .Concat(socket.SkinLink.Group.Pieces).ToHashSet();
        // Compared as sets, so both a leftover visible part and a missing piece fail.
        Assert.Equal(worn, shown);
        var framed = adapter.PreviewBounds(figure);
        Assert.NotNull(framed);
        // The framing has to take in the previewed part, whichever slot it fills.
        foreach (var piece in socket.SkinLink.Group.Pieces) Assert.True(framed!.Value.Contains(piece.Bounds.Center));
    }

    [Fact]
    public void The_figure_is_dressed_once_per_outfit_and_anew_when_the_outfit_changes()
    {
        var (selected, previewed) = Outfit(SkinType.Body);
        var adapter = new CharacterSkinInfoCustomizeAdapter(previewed);
        var first = adapter.Get3DObject();
        // One adapter previews a body part and the other a legs part, yet both return the same
        // object: the figure depends on the selected outfit, not on the previewed part.
        Assert.Same(first, new CharacterSkinInfoCustomizeAdapter(selected[SkinType.Legs]).Get3DObject());

        // The id must differ from the selected head, or the outfit would stay the same and no new
        // figure would be due.
        var otherHead = GlobalSettings.GetCharacterInfos().First(p => p.Type == SkinType.Head && p.Id != selected[SkinType.Head].Id);
        otherHead.Select();
        var second = adapter.Get3DObject();

        Assert.NotSame(first, second);
        Assert.NotEqual(first!.Name, second!.Name);
        var figure = Preview(adapter);
        // The preview is for the body slot, so the newly selected head is worn by the dummy and
        // not by the socket.
        AssertWearsOnItsBones(figure, figure.GetComponent<CharacterSkinDummy>()!.Worn(SkinType.Head)!, otherHead);
    }

    [Theory]
    [InlineData(SkinType.Head, true)]
    [InlineData(SkinType.Body, false)]
    [InlineData(SkinType.Legs, true)]
    public void A_reward_dummy_puts_the_part_on_in_place_of_its_own(SkinType slot, bool withMask)
    {
        // The last part of the type is used here and the first one with another id further down,
        // so the two rewards differ.
        var reward = GlobalSettings.GetCharacterInfos().Last(p => p.Type == slot);
        var dummy = GameObject.Instantiate(GlobalSettings.GetCharactersConfig()!.UIPrefab!).GetComponent<CharacterSkinDummy>()!;
        var own = dummy.Worn(slot)!;
        // Taken before Init, so the later identity check shows that the other slots were left
        // alone.
        var others = AllSlots.Where(t => t != slot).ToDictionary(t => t, t => dummy.Worn(t));

        dummy.Init(reward, withMask);

        AssertWearsOnItsBones(dummy.GameObject, dummy.Worn(slot)!, reward);
        Assert.Same(withMask ? reward.UIMaskedMaterial : reward.Material, dummy.Worn(slot)!.GetComponent<CharacterSkinLink>()!.Group.SharedMaterial);
        // The dummy's own part is switched off but kept. Its pieces hang on bones outside it, so
        // turning off the part would not hide them, and they are checked separately.
        Assert.False(own.ActiveSelf);
        Assert.All(own.GetComponent<CharacterSkinLink>()!.Group.Pieces, p => Assert.False(p.GameObject.ActiveInHierarchy));
        foreach (var (type, part) in others) Assert.Same(part, dummy.Worn(type));

        // A second part of the same type replaces the first, pieces and all.
        var first = dummy.Worn(slot)!;
        // Copied to a list first, so the pieces can still be checked once their part is gone.
        var firstPieces = first.GetComponent<CharacterSkinLink>()!.Group.Pieces.ToList();
        var next = GlobalSettings.GetCharacterInfos().First(p => p.Type == slot && p.Id != reward.Id);
        dummy.Init(next, withMask);
        // Unlike the dummy's own part, one put on by Init is destroyed when replaced. Its pieces
        // must go with it, or they would stay on the bones.
        Assert.False(first.IsAlive());
        Assert.All(firstPieces, p => Assert.False(p.IsAlive()));
        AssertWearsOnItsBones(dummy.GameObject, dummy.Worn(slot)!, next);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 1)]
    public void Placing_a_preview_runs_its_set_up_and_masks_only_in_a_masked_place(bool isMask, int inits, int masks)
    {
        int ranInit = 0, ranMask = 0;
        var model = new GameObject("Model");
        // The first callback runs in both cases and receives the placed model's transform; the
        // second runs just for a masked place.
        var place = new SkinInfo3dUiParams(new(1f, 2f, 3f), Chunkshot.Engine.Mathx.Rotations.Euler(0f, 90f, 0f), new(2f, 2f, 2f),
            t => { Assert.Same(model.Transform, t); ranInit++; }, _ => ranMask++);

        place.SetParams(model, isMask);

        Assert.Equal((inits, masks), (ranInit, ranMask));
        Assert.Equal(new System.Numerics.Vector3(1f, 2f, 3f), model.Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(2f, 2f, 2f), model.Transform.LocalScale);
    }

    [Fact]
    public void Outfit_parts_and_helicopters_never_pass_a_money_check()
    {
        var adapters = new ISkinInfoCustomizeAdapter[]
        {
            new CharacterSkinInfoCustomizeAdapter(GlobalSettings.GetCharacterInfos()[0]),
            new HelicopterSkinInfoCustomizeAdapter(GlobalSettings.GetHelicopterInfos()[0]),
        };
        // One below the largest int, so an int price can exceed it solely by being int.MaxValue.
        Var.Coins = int.MaxValue - 1;
        Assert.All(adapters, a =>
        {
            Assert.True(a.GetPrice() > Chunkshot.Game.Meta.Economy.MoneyAgent.GetCurrentAmountOfMoney(), a.GetName() + " is payable");
            Assert.False(a.IsAvailableForSoft());
        });
    }
}
