/*
 * Picks a random palette index each time the ball is enabled, and that index drives all its
 * colouring through SelectedColor. OnEnable tints the ball's own particle systems and the effects'
 * target colour; a later hit effect is tinted from the same index, so splash and ball match.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>A paint ball: each shot a colour of its own, and the splash it leaves takes that colour.</summary>
public class ColorSphereBulletController : BulletController
{
    public Color[] _availableColors = [Color.White];
    public ParticleSystem[] _particleSystems = [];
    private int _selectedColorIndex;
    private readonly List<ParticleSystem> _found = new();

    /// <summary>
    /// An empty palette falls back to white, so the index is not used.
    /// </summary>
    public Color SelectedColor => _availableColors.Length > 0 ? _availableColors[_selectedColorIndex] : Color.White;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_availableColors.Length == 0) return;
        _selectedColorIndex = SharedRandom.Range(0, _availableColors.Length);
        foreach (var system in _particleSystems) system.StartColor = SelectedColor;
        _effects.TargetColor = SelectedColor;
    }

    protected override void ProcessInstantiatedHitEffect(GameObject effect)
    {
        effect.GetComponentsInChildren(_found, includeInactive: true);
        foreach (var system in _found)
        {
            // Coloured before Play, since particles take the start colour when emitted.
            system.StartColor = SelectedColor;
            system.Play();
        }
        effect.Transform.SetParent(null, worldPositionStays: true);
        CombatNeighbours.PlaySound("HitFun");
    }
}
