using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World;

/// <summary>
/// Builds the running world's background under itself each time the level asks for it, replacing the one
/// before: the world's background model if it names one, else the backdrop made from its palette.
/// </summary>
public partial class BackgroundSwitcher : Behaviour
{
    private GameObject? _current;

    protected override void Awake() => GlobalEventDispatcher.Instance.AddListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    /// <summary>The background built last, while it lives.</summary>
    public GameObject? Current => _current.IsAlive() ? _current : null;

    private void OnUpdateBackground(UpdateWorldBackgroundEvent e)
    {
        var world = Data.LevelState.World;
        if (world == null) return;
        if (_current.IsAlive()) GameObject.Destroy(_current!);
        if (world.Background is { } model)
        {
            _current = GameObject.Instantiate(model, Transform);
            _current.Transform.LocalPosition = world.BackgroundOffset;
            return;
        }
        _current = WorldBackdrop.Build(world);
        _current.Transform.SetParent(Transform, false);
    }
}
