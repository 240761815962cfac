/*
 * Owns the boss scene's services from Init to DeInit. Init fetches the time manager from the
 * scene's game root and creates the other two itself; DeInit shuts all three down and drops the
 * references, so the properties are null outside that span.
 */
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Rendering;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The boss scene's services: its slow-motion manager, the explosion-light limit and its own instanced props.</summary>
public sealed class BossModeLevelServices : IExplosionLighting
{
    private BossModeTimeManager? _timeManager;
    private ExplosionLightService? _explosionLight;
    private InstanceRenderingService? _instanceRendering;

    public BossModeTimeManager? TimeManager => _timeManager;
    public ExplosionLightService? ExplosionLight => _explosionLight;
    public InstanceRenderingService? InstanceRendering => _instanceRendering;

    public void Init()
    {
        // Stays null when there is no game root or it lacks the component, so callers must check
        // TimeManager even after Init.
        _timeManager = Data.SceneLinks.GameRoot?.GetComponent<BossModeTimeManager>();
        _timeManager?.Init();
        _explosionLight = new ExplosionLightService();
        _explosionLight.Init();
        _instanceRendering = new InstanceRenderingService();
        _instanceRendering.Init();
    }

    public void Update()
    {
    }

    /// <summary>
    /// The null checks let this run before Init or a second time without effect.
    /// </summary>
    public void DeInit()
    {
        _timeManager?.DeInit();
        _timeManager = null;
        _explosionLight?.DeInit();
        _explosionLight = null;
        _instanceRendering?.DeInit();
        _instanceRendering = null;
    }
}
