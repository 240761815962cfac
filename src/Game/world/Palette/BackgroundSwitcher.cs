using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World;

/// <summary>Builds the running world's background under itself each time the level asks for it.</summary>
public partial class BackgroundSwitcher : Behaviour
{
    protected override void Awake() => GlobalEventDispatcher.Instance.AddListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    private void OnUpdateBackground(UpdateWorldBackgroundEvent e)
    {
        var world = Data.LevelState.World;
        if (world?.Background is not { } model) return;
        var instance = GameObject.Instantiate(model, Transform);
        instance.Transform.LocalPosition = world.BackgroundOffset;
    }
}
