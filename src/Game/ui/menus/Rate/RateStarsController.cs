using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The row of stars: a tap lights every star up to the tapped one (by index) and darkens the rest.</summary>
public sealed class RateStarsController : Behaviour
{
    public RateStar[] _stars = [];
    private int _starsOn;

    public event Action? StarClicked;

    public int StarsOn => _starsOn;

    protected override void OnEnable()
    {
        _starsOn = 0;
        foreach (var star in _stars)
        {
            star.StarClicked += OnStarClicked;
            star.SetState(false);
        }
    }

    protected override void OnDisable()
    {
        foreach (var star in _stars) star.StarClicked -= OnStarClicked;
    }

    public void OnStarClicked(RateStar clicked)
    {
        _starsOn = 0;
        foreach (var star in _stars)
        {
            bool on = star.Index <= clicked.Index;
            star.SetState(on);
            if (on) _starsOn++;
        }
        StarClicked?.Invoke();
    }
}
