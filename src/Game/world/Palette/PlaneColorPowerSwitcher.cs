/*
 * Starts a tween on enable that writes one shader float on the renderer's material, and kills it
 * on disable.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config.Modes;

namespace Chunkshot.Game.World;

/// <summary>Fades its material's "_PlaneColorPower" in from 0 to 1 each time the object is enabled.</summary>
public class PlaneColorPowerSwitcher : Behaviour
{
    public const string PlaneColorPower = "_PlaneColorPower";

    private Renderer? _renderer;
    private Tween? seq;

    protected override void Awake() => _renderer = GetComponent<Renderer>();

    protected override void OnEnable()
    {
        if (_renderer?.Material is not { } material) return;
        // Set at once, so a re-enabled object does not keep the value of its last fade until the
        // tween first writes.
        material.SetFloat(PlaneColorPower, 0f);
        seq = Tweens.Value(0f, 1f, MotionConfigWrapper.Instance.Config.TerroristColorTimeIn, v => material.SetFloat(PlaneColorPower, v));
    }

    protected override void OnDisable()
    {
        // Stops an unfinished fade, which would otherwise compete with the next one for the same
        // property.
        seq?.Kill();
        seq = null;
    }
}
