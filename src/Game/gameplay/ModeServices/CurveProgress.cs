using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// How far the camera has come through the current chunk, from 0 at its start to 1 at its end. Classic
/// enemies act on this rather than on elapsed time. It reads 0 while the camera travels between chunks.
/// </summary>
public abstract class CurveProgress
{
    private PatternController? _currentPattern;
    private float _patternPercent;
    private bool _inTransition;

    public PatternController? CurrentPattern
    {
        get => _currentPattern;
        set
        {
            _currentPattern = value;
            RecalculateBounds();
        }
    }

    public float PatternPercent => _inTransition ? 0f : _patternPercent;

    public bool InTransition
    {
        get => _inTransition;
        set
        {
            _inTransition = value;
            _patternPercent = 0f;
        }
    }

    public void Update()
    {
        if (_currentPattern == null || _currentPattern.isInactivePattern || _inTransition) return;
        _patternPercent = GetPatternPercent();
    }

    protected virtual void RecalculateBounds()
    {
    }

    protected abstract float GetPatternPercent();
}
