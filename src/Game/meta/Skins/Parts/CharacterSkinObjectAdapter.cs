using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The menu figure's socket for one outfit part: the part is made under the skin parent and hung on the
/// figure's bones by name. A new part replaces the one attached before.
/// </summary>
public sealed class CharacterSkinObjectAdapter : Behaviour
{
    public const string UiTrigger = "UI";

    public Animator? _animator;
    public Transform _skinParent = null!;
    public Transform _skinRoot = null!;
    public Dictionary<string, Transform> _bonesDictionary = new();
    private CharacterSkinLink? _skinLink;

    public CharacterSkinLink? SkinLink => _skinLink;

    protected override void Awake() => FillBones();

    /// <summary>The figure's bones by name; a template fills them when it is built, a copy has them remapped.</summary>
    public void FillBones()
    {
        _bonesDictionary.Clear();
        _skinRoot.FillChildrenNames(_bonesDictionary);
    }

    public void SetUiAnimation() => _animator?.SetTrigger(UiTrigger);

    /// <summary>Colours the attached part; nothing when none is attached yet.</summary>
    public void SetMaterial(Material? material) => _skinLink?.SetMaterial(material);

    public void SetPrefab(GameObject? skinPrefab)
    {
        if (skinPrefab == null) return;
        if (_skinLink.IsAlive()) GameObject.DestroyImmediate(_skinLink!.GameObject);
        if (_bonesDictionary.Count == 0) FillBones();
        var part = GameObject.Instantiate(skinPrefab, _skinParent);
        _skinLink = part.GetComponent<CharacterSkinLink>();
        _skinLink?.SetBones(_bonesDictionary);
    }
}
