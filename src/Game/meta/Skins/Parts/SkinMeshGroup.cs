using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The pieces of one skinned mesh: figures are rigid pieces on their bones, so one "renderer" of a skin is a
/// group of mesh renderers switched, re-materialled and overridden together. The group keeps one logical
/// property block; "_Point" in it is in the space of <see cref="_space"/> (the skin root) and reaches each
/// piece converted into that piece's own space, where the shader measures the dissolve.
/// </summary>
public sealed class SkinMeshGroup : Behaviour
{
    public List<MeshRenderer> _pieces = new();
    public MeshRenderer? _main;
    public Transform? _space;
    private MaterialPropertyBlock _block = new();
    private MaterialPropertyBlock _pieceBlock = new();
    private bool _enabled = true;
    private bool _reserved;

    // Rim size, fill and plane colour; rim colour, point and final colour; the main texture, with a spare each.
    private const int BlockFloats = 4, BlockVectors = 4, BlockTextures = 2;

    public IReadOnlyList<MeshRenderer> Pieces => _pieces;

    /// <summary>The piece that carries the face (and its blend shapes), else the first.</summary>
    public MeshRenderer? Main => _main ?? (_pieces.Count > 0 ? _pieces[0] : null);

    /// <summary>The logical overrides of the group, as last written.</summary>
    public MaterialPropertyBlock PropertyBlock => _block;

    public bool RenderersEnabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            foreach (var piece in _pieces)
                if (piece.IsAlive()) piece.Enabled = value;
        }
    }

    public Material? SharedMaterial
    {
        get => Main?.SharedMaterial;
        set
        {
            foreach (var piece in _pieces)
                if (piece.IsAlive()) piece.SharedMaterial = value;
        }
    }

    public void Add(MeshRenderer piece, bool isMain = false)
    {
        _pieces.Add(piece);
        if (isMain) _main = piece;
        if (_reserved) Reserve(piece);
    }

    // Every piece's block is made with the skin, with room for the stun rim, the death fade and the dissolve:
    // their first steps come in combat. Pieces swapped in later are given theirs as they are added.
    protected override void Start() => ReserveBlocks();

    public void ReserveBlocks()
    {
        if (_reserved) return;
        _reserved = true;
        _block.Reserve(BlockFloats, BlockVectors, BlockTextures);
        _pieceBlock.Reserve(BlockFloats, BlockVectors, BlockTextures);
        foreach (var piece in _pieces) Reserve(piece);
    }

    private static void Reserve(MeshRenderer piece)
    {
        if (piece.IsAlive()) piece.ReservePropertyBlock(BlockFloats, BlockVectors, BlockTextures);
    }

    public void GetPropertyBlock(MaterialPropertyBlock into)
    {
        into.Assign(_block);
    }

    public void SetPropertyBlock(MaterialPropertyBlock block)
    {
        _block.Assign(block);
        bool hasPoint = _block.TryGetVector(ShaderProperties.Point, out var point);
        // Only a dissolve point needs the skin root's matrix: a fade leaves the root's world pose unread.
        var toWorld = hasPoint ? (_space ?? Transform).LocalToWorldMatrix : default;
        foreach (var piece in _pieces)
        {
            if (!piece.IsAlive()) continue;
            // Without a point every piece takes the group's block as it is (a death fade writes it every frame).
            if (!hasPoint)
            {
                piece.SetPropertyBlock(_block);
                continue;
            }
            _pieceBlock.Assign(_block);
            _pieceBlock.SetVector(ShaderProperties.Point, PointIn(piece.Transform, point, toWorld));
            piece.SetPropertyBlock(_pieceBlock);
        }
    }

    private static Vector4 PointIn(Transform piece, Vector4 point, Matrix4x4 spaceToWorld)
    {
        var world = Vector3.Transform(new Vector3(point.X, point.Y, point.Z), spaceToWorld);
        var local = Vector3.Transform(world, piece.WorldToLocalMatrix);
        return new Vector4(local, 0f);
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        var from = (SkinMeshGroup)original;
        _block = new MaterialPropertyBlock();
        _block.CopyFrom(from._block);
        _pieceBlock = new MaterialPropertyBlock();
        _reserved = false;
    }
}
