using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Sizes the character (by default the grandparent of the body) to its skin-table record.</summary>
public sealed class ConfigurableSkinBody : BaseSkinBody
{
    public ConfigurableSkinSourceBase _source = null!;
    public int _parentHierarchyLevel = 2;

    public override void Init()
    {
        base.Init();
        var data = _source.GetData();
        if (data == null) return;
        Transform? target = Transform;
        for (int i = 0; i < _parentHierarchyLevel && target != null; i++) target = target.Parent;
        if (target != null) target.LocalScale = Vector3.One * data.Scale;
    }
}
