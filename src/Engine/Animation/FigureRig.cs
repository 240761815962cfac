using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// A figure's bones and parts by name, on the figure's root. Parts are swappable: setting a part of a name
/// that exists replaces it (a skin's head, a hat, a weapon), so looks change without rebuilding the figure.
/// </summary>
public sealed class FigureRig : Component
{
    // Parallel lists rather than dictionaries: copies of a figure get them remapped to their own objects.
    private List<string> _boneNames = new();
    private List<Transform> _bones = new();
    private List<string> _partNames = new();
    private List<GameObject> _parts = new();

    public FigureRecipe Spec { get; internal set; } = new();
    public FigureProportions Proportions { get; internal set; }

    public IReadOnlyList<string> BoneNames => _boneNames;
    public IReadOnlyList<string> PartNames => _partNames;

    public Transform? GetBone(string name)
    {
        var i = _boneNames.IndexOf(name);
        return i < 0 ? null : _bones[i];
    }

    public Transform Bone(string name) => GetBone(name) ?? throw new KeyNotFoundException($"figure '{Name}' has no bone '{name}'");

    public bool TryGetPart(string name, out GameObject part)
    {
        var i = _partNames.IndexOf(name);
        part = i < 0 ? null! : _parts[i];
        return i >= 0 && part.IsAlive();
    }

    /// <summary>Adds the part, or replaces the part of that name.</summary>
    public GameObject SetPart(FigurePart part)
    {
        var bone = Bone(part.Bone);
        RemovePart(part.Name);
        var go = FigureParts.Create(bone, part);
        Register(part.Name, go);
        return go;
    }

    /// <summary>Hangs any object (a weapon, a prop) on a bone as a named part, keeping its local pose.</summary>
    public GameObject SetPart(string name, string bone, GameObject obj)
    {
        var t = Bone(bone);
        RemovePart(name);
        obj.Transform.SetParent(t, false);
        Register(name, obj);
        return obj;
    }

    public bool RemovePart(string name)
    {
        var i = _partNames.IndexOf(name);
        if (i < 0) return false;
        var old = _parts[i];
        _partNames.RemoveAt(i);
        _parts.RemoveAt(i);
        if (!old.IsAlive()) return true;
        if (old.Scene is null) GameObject.DestroyImmediate(old);
        else
        {
            old.SetActive(false);
            GameObject.Destroy(old);
        }
        return true;
    }

    public void SetPartColor(string name, Color color)
    {
        if (TryGetPart(name, out var part) && part.GetComponent<FigurePartView>() is { } view) view.Color = color;
    }

    /// <summary>Shows or hides every part; the bones stay, so animation and physics go on.</summary>
    public void SetPartsVisible(bool visible)
    {
        foreach (var p in _parts)
            if (p.IsAlive()) p.SetActive(visible);
    }

    internal void RegisterBone(string name, Transform bone)
    {
        _boneNames.Add(name);
        _bones.Add(bone);
    }

    private void Register(string name, GameObject go)
    {
        _partNames.Add(name);
        _parts.Add(go);
    }
}
