using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A loose thing on a floor: it drops when the boss comes near, raising <see cref="Fallen"/>.</summary>
public sealed class FloorObject : Behaviour
{
    public event Action? Fallen;

    protected override void OnEnable() => DestroyBossModeServices.Current?.FloorObjectFall.AddObject(Transform, RaiseFallen);

    protected override void OnDisable() => DestroyBossModeServices.Current?.FloorObjectFall.RemoveObject(Transform);

    private void RaiseFallen() => Fallen?.Invoke();
}
