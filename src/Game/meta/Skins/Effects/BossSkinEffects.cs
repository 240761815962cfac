using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A boss's effects: its own voice for its clips and abilities, and blood that may be recoloured.</summary>
public abstract class BossSkinEffects : BaseSkinEffects
{
    public ParticleSystem? _deathEffect;
    private List<ParticleSystem> _systems = new();

    public abstract void PlayBossSound(ECoverBossSkinEffectsSound effectsSound);

    /// <summary>Hit by an explosion.</summary>
    public abstract void DamageRoarSound();

    /// <summary>Every particle system of the effect starts in the global boss blood colour, unless that colour is clear (0, 0, 0, 0).</summary>
    public void ChangeEffectColor(GameObject? effect)
    {
        var color = GlobalSettings.BossBloodColor;
        if (effect == null || color == new Color(0f, 0f, 0f, 0f)) return;
        effect.GetComponentsInChildren(_systems, includeInactive: true);
        foreach (var system in _systems) system.StartColor = color;
    }

    protected void Play(ParticleSystem? system)
    {
        if (system == null) return;
        ChangeEffectColor(system.GameObject);
        system.Play();
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _systems = new List<ParticleSystem>();
    }
}
