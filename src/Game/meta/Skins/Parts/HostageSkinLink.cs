using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A hostage's look: its part hung on the hostage's bones, given its mesh and its own material when the
/// hostage is dressed.
/// </summary>
public sealed class HostageSkinLink : Behaviour
{
    public Transform? _skinRoot;
    public CharacterSkinLink? _skinLink;
    public SkinMeshGroup? _renderer;
    public Mesh? _mesh;
    public Material? _material;
    public Dictionary<string, Transform> _bonesDictionary = new();

    public CharacterSkinLink? SkinLink => _skinLink;

    public void EnableSkin()
    {
        _bonesDictionary.Clear();
        _skinRoot?.FillChildrenNames(_bonesDictionary);
        if (_mesh != null && _renderer?.Main is { } main) main.Mesh = _mesh;
        if (_skinLink == null) return;
        _skinLink.SetBones(_bonesDictionary);
        _skinLink.SetMaterial(_material);
    }
}
