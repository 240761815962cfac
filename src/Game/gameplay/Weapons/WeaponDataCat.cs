/*
 * Adds a cat to the base gun's shot effects and masking: every shot shrinks it to almost nothing
 * and tweens it back to full size over _catTimeout.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>The cat gun: the cat sitting on the gun vanishes with each shot and grows back.</summary>
public class WeaponDataCat : WeaponData
{
    public GameObject? _catObject;
    public float _catTimeout = 0.4f;
    public Material? _catMaskedMaterial;
    public Renderer? _catRenderer;

    public override void ShootEffects()
    {
        base.ShootEffects();
        if (_catObject == null) return;
        var t = _catObject.Transform;
        // SetTarget below files the tween under this transform, which lets Kill find it here. A
        // shot within 0.4 seconds of the last would otherwise leave two tweens writing the same
        // scale.
        Tweens.Kill(t);
        t.LocalScale = new Vector3(0.001f);
        t.TweenScale(1f, _catTimeout).SetEase(Ease.Linear).SetTarget(t);
    }

    public override void EnableMasking()
    {
        base.EnableMasking();
        if (_catRenderer != null && _catMaskedMaterial != null) _catRenderer.SharedMaterial = _catMaskedMaterial;
    }
}
