/*
 * Draws a whole number as a row of digit meshes, one child renderer per decimal place. Build has
 * to run first, because SetNumber fills, places and switches the renderers it made. Colour,
 * opacity and SetNumber end in Apply, which writes one property block and hands it to each digit;
 * a colour set before Build stays in its field and reaches the digits with the next SetNumber.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>A whole number drawn with <see cref="DigitMeshes"/>, centred on its object; colour and opacity per use.</summary>
public sealed class NumberText : Behaviour
{
    private MaterialPropertyBlock _block = new();
    public MeshRenderer[] _digits = [];
    private Color _color = Color.White;
    private float _opacity = 1f;

    public Color Color { get => _color; set { _color = value; Apply(); } }

    public float Opacity { get => _opacity; set { _opacity = value; Apply(); } }

    /// <summary>The number shown (after <see cref="SetNumber"/>).</summary>
    public int Value { get; private set; }

    /// <summary>Adds the digit renderers (templates built in code).</summary>
    public void Build(int maxDigits, Material material)
    {
        _digits = new MeshRenderer[maxDigits];
        for (var i = 0; i < maxDigits; i++)
        {
            var go = new GameObject("Digit" + i);
            go.Transform.SetParent(Transform, false);
            var r = go.AddComponent<MeshRenderer>();
            r.SharedMaterial = material;
            _digits[i] = r;
            go.SetActive(false);
        }
    }

    public void SetNumber(int value)
    {
        Value = value;
        // The sign is dropped, so -42 reads 42; int.MinValue has no positive counterpart and
        // Math.Abs throws on it.
        var text = Math.Abs(value);
        var count = 1;
        for (var rest = text / 10; rest > 0; rest /= 10) count++;
        // With fewer slots than digits the leading ones are lost: 1234 in three slots gives a
        // divisor of 100 and shows 234.
        count = Math.Min(count, _digits.Length);
        var divisor = 1;
        for (var i = 1; i < count; i++) divisor *= 10;
        // Three digits start one Advance left of centre, a single digit at 0.
        var left = -(count - 1) * DigitMeshes.Advance * 0.5f;
        for (var i = 0; i < _digits.Length; i++)
        {
            var on = i < count;
            _digits[i].GameObject.SetActive(on);
            if (!on) continue;
            var digit = text / divisor % 10;
            divisor = Math.Max(1, divisor / 10);
            _digits[i].Mesh = DigitMeshes.Get(digit);
            _digits[i].Transform.LocalPosition = new Vector3(left + i * DigitMeshes.Advance, -0.5f, 0f);
        }
        Apply();
    }

    private void Apply()
    {
        _block.SetColor(ShaderProperties.Color, _color);
        _block.SetColor(ShaderProperties.EmissionColor, _color * 0.35f);
        _block.SetFloat(ShaderProperties.Opacity, _opacity);
        foreach (var d in _digits) d.SetPropertyBlock(_block);
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // The clone gets a block of its own, so its colour and opacity are not written into one it
        // shares with the original.
        _block = new MaterialPropertyBlock();
    }
}
