using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.UI;

/// <summary>
/// A health bar's delayed damage trail: the health fill drops at once on a hit; the trail holds where it was,
/// then slides down to the new health. Every hit starts its own hold and slide, so a later hit's slide takes
/// over from an earlier one once its hold is over.
/// </summary>
public sealed class DamageTrail
{
    public const float DefaultHold = 1f, DefaultSlide = 1f;

    private readonly List<Slide> _slides = new();

    public DamageTrail(float holdSeconds = DefaultHold, float slideSeconds = DefaultSlide)
    {
        HoldSeconds = holdSeconds;
        SlideSeconds = slideSeconds;
    }

    public float HoldSeconds { get; }
    public float SlideSeconds { get; }

    /// <summary>The health fill (0 to 1).</summary>
    public float Health { get; private set; } = 1f;

    /// <summary>The trail's fill: at or above the health while it catches up.</summary>
    public float Trail { get; private set; } = 1f;

    public bool IsCatchingUp => _slides.Count > 0;

    /// <summary>Both fills at once, with nothing pending (a bar bound to its boss).</summary>
    public void Reset(float fill)
    {
        Health = Trail = Math.Clamp(fill, 0f, 1f);
        _slides.Clear();
    }

    public void Hit(float fill)
    {
        Health = Math.Clamp(fill, 0f, 1f);
        // Health that came back up (a revived boss) carries the trail with it: there is no damage to show.
        if (Health >= Trail)
        {
            Reset(Health);
            return;
        }
        _slides.Add(new Slide(Health));
    }

    public void Advance(float seconds)
    {
        for (int i = 0; i < _slides.Count; i++)
        {
            var slide = _slides[i];
            slide.Elapsed += seconds;
            if (slide.Elapsed < HoldSeconds) continue;
            if (!slide.Started)
            {
                slide.From = Trail;
                slide.Started = true;
            }
            float t = SlideSeconds <= 0f ? 1f : Math.Min(1f, (slide.Elapsed - HoldSeconds) / SlideSeconds);
            Trail = slide.From + (slide.Target - slide.From) * Easing.Evaluate(Ease.OutQuad, t);
            if (t < 1f) continue;
            _slides.RemoveAt(i);
            i--;
        }
    }

    private sealed class Slide(float target)
    {
        public readonly float Target = target;
        public float Elapsed, From;
        public bool Started;
    }
}
