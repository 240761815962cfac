using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.World;

/// <summary>Replaces its placeholder box with the running world's facade (or corner facade) model.</summary>
public class WorldFacadeSwitcher : Behaviour
{
    public bool _corner;

    protected override void Awake()
    {
        var world = Data.LevelState.World;
        var model = _corner ? world?.FacadeCorner : world?.Facade;
        if (model != null) GameObject.Instantiate(model, Transform).Transform.LocalPosition = Vector3.Zero;
        var box = GetComponent<MeshRenderer>();
        if (box != null) box.Enabled = false;
    }
}
