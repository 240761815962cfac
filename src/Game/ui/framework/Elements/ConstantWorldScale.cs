/*
 * Divides the wanted world size by the product of the ancestors' local scales, axis by axis, at
 * start and again on each update.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Elements;

/// <summary>Keeps an object's size in the world constant, however its ancestors up to <see cref="_lastParent"/> are scaled.</summary>
public sealed class ConstantWorldScale : Behaviour
{
    public float _worldScaleValue = 2f;
    public float _minimumLocalScale = 1f;
    public Transform? _lastParent;
    public Transform? _transform;

    protected override void Start() => UpdateScale();

    protected override void Update() => UpdateScale();

    public void UpdateScale()
    {
        var own = _transform ?? Transform;
        var product = Vector3.One;
        for (var t = own.Parent; t is not null; t = t.Parent)
        {
            product *= t.LocalScale;
            // The check comes after the multiplication, so _lastParent's own scale counts; when it
            // is null, the walk goes up to the root.
            if (ReferenceEquals(t, _lastParent)) break;
        }
        own.LocalScale = new Vector3(Axis(product.X), Axis(product.Y), Axis(product.Z));
    }

    /// <summary>
    /// With the defaults, a product of 0.5 gives 2 / 0.5 = 4, while a product of 4 gives 0.5, which
    /// is raised to 1.
    /// </summary>
    private float Axis(float product) =>
        product == 0f ? _minimumLocalScale : MathF.Max(_minimumLocalScale, _worldScaleValue / product);
}
