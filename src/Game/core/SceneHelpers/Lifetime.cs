using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>Destroys its object once its lifetime (scaled seconds) has run out, or as soon as it is disabled.</summary>
public sealed class Lifetime : Behaviour
{
    private float _lifeTime = 1f;

    public float LifeTime { get => _lifeTime; set => _lifeTime = value; }

    protected override void Update()
    {
        _lifeTime -= Time.DeltaTime;
        if (_lifeTime < 0f) GameObject.Destroy(GameObject);
    }

    protected override void OnDisable()
    {
        if (!GameObject.IsDestroyed) GameObject.Destroy(GameObject);
    }
}
