/*
 * Runs the two timed effects of a selectable, the colour tint and the press squeeze. SetTint and
 * SetSqueeze only record a start, a target and a duration; Animate then advances both by the
 * frame's time. Refresh calls the setters on every update, so each must ignore a request that
 * changes nothing, or its timer would restart each frame and never finish.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.UI;

public abstract partial class Selectable
{
    private Color _tintFrom = Color.White, _tintTo = Color.White;
    private float _tintElapsed, _tintDuration;
    private bool _tinting;

    private Vector3 _baseScale = Vector3.One;
    private Transform? _squeezed;
    private float _scaleFrom = 1f, _scaleTo = 1f, _scaleNow = 1f, _scaleElapsed, _scaleDuration;
    private bool _squeezing, _pressedLook;

    private void SetTint(Color target, bool instant)
    {
        var graphic = TargetGraphic;
        if (graphic is null) return;
        if (instant || FadeDuration <= 0f)
        {
            graphic.StateTint = target;
            _tintTo = target;
            _tinting = false;
            return;
        }
        // A fade already heading to this colour carries on, but a tint changed from elsewhere
        // after the fade ended starts a new one.
        if (target == _tintTo && (_tinting || graphic.StateTint == target)) return;
        _tintFrom = graphic.StateTint;
        _tintTo = target;
        _tintElapsed = 0f;
        _tintDuration = FadeDuration;
        _tinting = true;
    }

    private void SetSqueeze(bool pressed)
    {
        if (pressed == _pressedLook || PressScale == 1f && _scaleNow == 1f) return;
        _pressedLook = pressed;
        var target = ScaleTarget ?? (Owner is null ? null : Transform);
        if (target is null) return;
        // The rest scale is taken only at full rest; a press during the release would otherwise
        // record a half-squeezed size as normal.
        if (!_squeezing && _scaleNow == 1f)
        {
            // Whatever scale the object has when the squeeze begins is its rest scale.
            _baseScale = target.LocalScale;
            _squeezed = target;
        }
        // Starting from the current scale keeps a press or release that interrupts the other from
        // jumping.
        _scaleFrom = _scaleNow;
        _scaleTo = pressed ? PressScale : 1f;
        _scaleElapsed = 0f;
        _scaleDuration = pressed ? PressDuration : ReleaseDuration;
        _squeezing = true;
    }

    private void Animate(float dt)
    {
        if (_tinting && TargetGraphic is { } graphic)
        {
            _tintElapsed += dt;
            var t = Math.Min(1f, _tintElapsed / _tintDuration);
            graphic.StateTint = Color.Lerp(_tintFrom, _tintTo, t);
            _tinting = t < 1f;
        }
        if (!_squeezing || _squeezed is null) return;
        _scaleElapsed += dt;
        var u = _scaleDuration <= 0f ? 1f : Math.Min(1f, _scaleElapsed / _scaleDuration);
        var eased = Easing.Evaluate(_scaleTo < _scaleFrom ? Ease.OutQuad : Ease.OutBack, u);
        // The end value is assigned exactly, since the tests for rest compare the scale with 1 by
        // equality.
        _scaleNow = u >= 1f ? _scaleTo : _scaleFrom + (_scaleTo - _scaleFrom) * eased;
        _squeezed.LocalScale = _baseScale * _scaleNow;
        if (u >= 1f) _squeezing = false;
    }

    /// <summary>Puts the squeezed object back at its rest scale at once.</summary>
    private void StopSqueeze()
    {
        // The scale must be restored before the reset below, which clears the sign that it was
        // changed.
        if (_squeezed is not null && _scaleNow != 1f) _squeezed.LocalScale = _baseScale;
        _scaleNow = _scaleFrom = _scaleTo = 1f;
        _squeezing = _pressedLook = false;
    }
}
