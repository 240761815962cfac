using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World;

/// <summary>
/// Builds the running world's background under itself each time the level asks for it: the world's
/// background model if it names one, else the backdrop made from its palette (which replaces the last one).
/// </summary>
public partial class BackgroundSwitcher : Behaviour
{
    private GameObject? _backdrop;

    protected override void Awake() => GlobalEventDispatcher.Instance.AddListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    private void OnUpdateBackground(UpdateWorldBackgroundEvent e)
    {
        var world = Data.LevelState.World;
        if (world == null) return;
        if (world.Background is { } model)
        {
            GameObject.Instantiate(model, Transform).Transform.LocalPosition = world.BackgroundOffset;
            return;
        }
        if (_backdrop.IsAlive()) GameObject.Destroy(_backdrop!);
        _backdrop = WorldBackdrop.Build(world);
        _backdrop.Transform.SetParent(Transform, false);
    }
}
