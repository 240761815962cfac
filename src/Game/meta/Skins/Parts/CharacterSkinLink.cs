using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A part template's binding to a skeleton: each piece of its mesh group names the bone it rides on.
/// <see cref="SetBones"/> hangs the pieces on the skin's bones; from then on they follow this object's
/// activation and go when it goes, as a skinned part would.
/// </summary>
public sealed class CharacterSkinLink : Behaviour
{
    public SkinMeshGroup _group = null!;
    public List<string> _boneNames = new();
    private bool _bound;

    public SkinMeshGroup Group => _group;
    public bool IsBound => _bound;

    /// <summary>Puts each piece on its bone, keeping its pose relative to the bone; pieces without a bone stay.</summary>
    public void SetBones(IReadOnlyDictionary<string, Transform> bones)
    {
        for (int i = 0; i < _group._pieces.Count && i < _boneNames.Count; i++)
        {
            if (!bones.TryGetValue(_boneNames[i], out var bone)) continue;
            _group._pieces[i].Transform.SetParent(bone, worldPositionStays: false);
        }
        _bound = true;
        Follow(IsActiveAndEnabled);
    }

    public void SetMaterial(Material? material)
    {
        if (material != null) _group.SharedMaterial = material;
    }

    /// <summary>Shows or hides the pieces on the bones at once, without waiting for this object's handlers.</summary>
    public void ShowPieces(bool shown) => Follow(shown);

    /// <summary>Removes the pieces this part hung on the bones (they are not below it any more).</summary>
    public void DestroyPieces()
    {
        if (!_bound) return;
        foreach (var piece in _group._pieces)
            if (piece.IsAlive() && !piece.Transform.IsChildOf(Transform)) GameObject.DestroyImmediate(piece.GameObject);
    }

    protected override void OnEnable() => Follow(true);

    protected override void OnDisable() => Follow(false);

    protected override void OnDestroy()
    {
        if (!_bound) return;
        foreach (var piece in _group._pieces)
            if (piece.IsAlive() && !piece.Transform.IsChildOf(Transform)) GameObject.Destroy(piece.GameObject);
    }

    private void Follow(bool visible)
    {
        if (!_bound || _group == null) return;
        foreach (var piece in _group._pieces)
            if (piece.IsAlive() && piece.GameObject.ActiveSelf != visible) piece.GameObject.SetActive(visible);
    }
}
