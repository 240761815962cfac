/*
 * Treats the separate parts of a figure rig as one skin. Init records each part's colour by name,
 * and the death and stun effects mix those recorded colours with a tint. Without a rig, the
 * visibility and tint calls do nothing.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>A figure's parts as a skin renderer: hidden and shown together, dulled at death, tinted while stunned.</summary>
public class FigureSkinMeshRenderer : BaseSkinMeshRenderer
{
    public FigureRig? _rig;
    /// <summary>
    /// Tint starts from these stored colours and not from what is shown, so repeated tints replace
    /// each other instead of piling up. Until Init fills it, Tint changes nothing.
    /// </summary>
    private Dictionary<string, Color> _colors = new();

    public override void Init()
    {
        base.Init();
        if (_rig == null) return;
        foreach (var name in _rig.PartNames)
            if (_rig.TryGetPart(name, out var part) && part.GetComponent<FigurePartView>() is { } view) _colors[name] = view.Color;
    }

    public override void Hide() => _rig?.SetPartsVisible(false);

    public override void Show() => _rig?.SetPartsVisible(true);

    /// <summary>
    /// Keeps 70% of each colour: a channel of 0.5 drops to 0.35.
    /// </summary>
    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position) => Tint(0.7f, Color.Black);

    public override void StunEnableEffect() => Tint(0.75f, Color.FromHex("#FFF3A0"));

    public override void StunDisableEffect() => Tint(1f, Color.Black);

    /// <summary>Every part's own colour mixed toward a tint (1 = own colour).</summary>
    public void Tint(float own, Color tint)
    {
        if (_rig == null) return;
        foreach (var (name, color) in _colors) _rig.SetPartColor(name, Color.Lerp(tint, color, own));
    }

    protected override void OnCloned(Engine.Scene.Component original)
    {
        base.OnCloned(original);
        // A new dictionary instead of Clear(), which would also empty the original's colours if
        // both held the same one. The clone needs its own Init to fill it.
        _colors = new Dictionary<string, Color>();
    }
}
