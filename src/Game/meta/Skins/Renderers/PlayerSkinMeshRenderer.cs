/*
 * Dresses the player in three independent slots. Init takes a head, body and legs record from
 * _skinSource, which must be assigned beforehand, and hands each to SetSkin. Later outfit changes
 * go through SetSkin too, so Replace is the one place where a model is made and tied to the
 * skeleton and its material. Show and Hide switch whatever parts the slots hold at that moment.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Customization;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The player's outfit: head, body and legs, each replaced on its own when the player changes it.</summary>
public sealed class PlayerSkinMeshRenderer : BaseSkinMeshRenderer
{
    public PlayerSkinSourceBase _skinSource = null!;
    private GameObject? _headObject, _bodyObject, _legsObject;

    public GameObject? HeadObject => _headObject;
    public GameObject? BodyObject => _bodyObject;
    public GameObject? LegsObject => _legsObject;

    public override void Init()
    {
        base.Init();
        SetSkin(_skinSource.GetHead());
        SetSkin(_skinSource.GetBody());
        SetSkin(_skinSource.GetLegs());
    }

    /// <summary>Dresses the slot of the record's part type; a missing record or model leaves the slot as it is.</summary>
    public void SetSkin(CharacterCustomizationConfig.SkinInfo? skinInfo)
    {
        if (skinInfo?.Prefab is not { } template) return;
        // The slot follows the record's own Type, not the getter it came from: a body record
        // returned by GetHead would land in the body slot.
        switch (skinInfo.Type)
        {
            case SkinType.Head: _headObject = Replace(_headObject, template, skinInfo); break;
            case SkinType.Body: _bodyObject = Replace(_bodyObject, template, skinInfo); break;
            case SkinType.Legs: _legsObject = Replace(_legsObject, template, skinInfo); break;
        }
    }

    public override void Show() => SetActive(true);

    public override void Hide() => SetActive(false);

    private GameObject Replace(GameObject? old, GameObject template, CharacterCustomizationConfig.SkinInfo skinInfo)
    {
        if (old.IsAlive())
        {
            // Hidden as well as destroyed, so the old part is out of sight at once, whenever the
            // destruction itself takes effect.
            old!.SetActive(false);
            GameObject.Destroy(old);
        }
        var part = GameObject.Instantiate(template, _skinParent);
        // A template without this link is still worn, but gets neither the bones nor the record's
        // material.
        var link = part.GetComponent<CharacterSkinLink>();
        link?.SetBones(_bonesDictionary);
        link?.SetMaterial(skinInfo.Material);
        return part;
    }

    private void SetActive(bool active)
    {
        _headObject?.SetActive(active);
        _bodyObject?.SetActive(active);
        _legsObject?.SetActive(active);
    }
}
