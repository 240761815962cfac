using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Utils;
using SkinInfo = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinInfo;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A figure that shows outfit parts: its own head, body and legs until a part of that type is put on.
/// Putting on one part per type dresses it in a whole outfit; a second part of a type replaces the first.
/// </summary>
public sealed class CharacterSkinDummy : Behaviour
{
    public Transform _skinParent = null!;
    public Transform _skinRoot = null!;
    public GameObject? _headObject, _bodyObject, _legsObject;
    public Dictionary<string, Transform> _bonesDictionary = new();
    private GameObject? _wornHead, _wornBody, _wornLegs;

    /// <summary>The part worn in a slot (a put-on part, else the dummy's own while shown), or none.</summary>
    public GameObject? Worn(SkinType type)
    {
        var worn = WornSlot(type);
        if (worn.IsAlive()) return worn;
        var own = OwnSlot(type);
        return own.IsAlive() && own.ActiveSelf ? own : null;
    }

    public void Init(SkinInfo skinInfo, bool withMask)
    {
        _bonesDictionary.Clear();
        _skinRoot.FillChildrenNames(_bonesDictionary);
        HideSlot(skinInfo.Type);
        if (skinInfo.Prefab is not { } template) return;
        var part = GameObject.Instantiate(template, _skinParent);
        if (part.GetComponent<CharacterSkinLink>() is { } link)
        {
            link.SetBones(_bonesDictionary);
            link.SetMaterial(withMask ? skinInfo.UIMaskedMaterial : skinInfo.Material);
        }
        SetWorn(skinInfo.Type, part);
    }

    /// <summary>Takes a slot off: the own part is hidden, a part put on before goes.</summary>
    public void HideSlot(SkinType type)
    {
        if (OwnSlot(type) is { } own && own.IsAlive()) Show(own, false);
        if (WornSlot(type) is { } worn && worn.IsAlive()) Remove(worn);
        SetWorn(type, null);
    }

    /// <summary>Shows or hides a part with the pieces it hung on the bones (a copy of a template runs no handlers yet).</summary>
    private static void Show(GameObject part, bool shown)
    {
        part.SetActive(shown);
        part.GetComponent<CharacterSkinLink>()?.ShowPieces(shown);
    }

    private static void Remove(GameObject part)
    {
        part.GetComponent<CharacterSkinLink>()?.DestroyPieces();
        GameObject.DestroyImmediate(part);
    }

    private GameObject? OwnSlot(SkinType type) => type switch
    {
        SkinType.Head => _headObject,
        SkinType.Body => _bodyObject,
        SkinType.Legs => _legsObject,
        _ => throw new ArgumentException("Unknown character skin type: " + type),
    };

    private GameObject? WornSlot(SkinType type) => type switch
    {
        SkinType.Head => _wornHead,
        SkinType.Body => _wornBody,
        SkinType.Legs => _wornLegs,
        _ => throw new ArgumentException("Unknown character skin type: " + type),
    };

    private void SetWorn(SkinType type, GameObject? part)
    {
        switch (type)
        {
            case SkinType.Head: _wornHead = part; break;
            case SkinType.Body: _wornBody = part; break;
            case SkinType.Legs: _wornLegs = part; break;
        }
    }
}
