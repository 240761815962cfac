/*
 * Adds a second, inactive part beside the body that the base class builds; the base death handling
 * calls AfterDeathEffect for an ordinary death only, so a custom death dissolves the whole bean
 * instead.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A bean figure: with blood on, a kill swaps the whole bean for its half.</summary>
public sealed class BeanSkinMeshRenderer : ConfigurableSkinMeshRenderer
{
    public const string HalfSuffix = " Half";

    public GameObjectLink[] _halfPrefabs = [];
    private GameObject? _halfObject;

    public GameObject? HalfObject => _halfObject;

    public override void Init()
    {
        base.Init();
        if (Data == null) return;
        string wanted = Data.Prefab.GetName() + HalfSuffix;
        GameObjectLink? match = null;
        // A body prefab named "Bean" looks for a link named "Bean Half"; if several links match,
        // the last one wins.
        foreach (var link in _halfPrefabs)
            if (link.GetName() == wanted) match = link;
        if (match == null) return;
        _halfObject = SetSkin(match.Load(), out _);
        _halfObject?.SetActive(false);
    }

    public override void AfterDeathEffect()
    {
        if (!GlobalSettings.CanInstantiateBlood()) return;
        _bodyObject?.SetActive(false);
        _halfObject?.SetActive(true);
    }
}
