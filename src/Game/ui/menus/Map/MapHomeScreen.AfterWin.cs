using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class MapHomeScreen
{
    public const float ZoomedOut = 0.85f;
    /// <summary>Zooming out over a completed district, and moving on to the next one, each take this long.</summary>
    public const float ZoomSeconds = 2f;
    /// <summary>The old map shrinking away, the new one popping in, and the loading plate's fade.</summary>
    public const float DisappearSeconds = 0.4f, ForceInSeconds = 0.5f, LoadingFadeSeconds = 0.3f, BannerOutSeconds = 0.25f;
    private Action? _afterTap;
    private bool _bannerLeaving;

    /// <summary>Raised once the after-win scenario has played to its end (the screen then closes itself).</summary>
    public event Action? Finished;

    /// <summary>The after-win scenario playing, if any.</summary>
    public MapScenario? Scenario { get; private set; }

    public bool WaitsForTap => _tapToContinueButton is { GameObject.ActiveSelf: true };

    /// <summary>The loading plate shows while the world's map is replaced by the next one.</summary>
    public bool LoadingShown => _loading is { ActiveSelf: true };

    /// <summary>
    /// Plays the progress just made: a plain level completes its marker; a district's boss completes the district,
    /// pauses on a tap and moves to the next district; the world's last boss also changes to the next world's map;
    /// the first showing announces the map and then brings in stage 2's markers.
    /// </summary>
    public void PlayAfterWin(MapScenarioChoice choice)
    {
        Scenario = choice.Scenario;
        _closeButton?.GameObject.SetActive(false);
        _confettiParticles?.SetActive(false);
        Tweens.Kill(this);
        var sequence = NewSequence();
        if (choice.Scenario == MapScenario.VeryFirstShow) VeryFirstShow(sequence);
        else
        {
            DrawStage(choice.Stage);
            BuildScenarioPoints(choice.Stage, choice.Index);
            CompleteMarker(sequence, choice.Index);
            if (choice.Scenario == MapScenario.SimpleLevel) sequence.AppendInterval(0.8f).AppendInterval(0.25f).AppendCallback(Finish);
            else DistrictCompleted(sequence, choice.Stage, choice.Scenario == MapScenario.LastBossLevel);
        }
    }

    private Sequence NewSequence() => Tweens.Sequence().SetUpdate(true).SetTarget(this);

    private void VeryFirstShow(Sequence sequence)
    {
        DrawStage(2);
        BuildScenarioPoints(2, -1);
        foreach (var p in _points) p.GameObject.SetActive(false);
        SetZoom(ZoomedOut);
        sequence.AppendInterval(0.35f).AppendCallback(() => ShowBanner("map_unlocked")).AppendInterval(0.5f).AppendCallback(ShowTapToContinue);
        _afterTap = () =>
        {
            HideBanner();
            var after = NewSequence();
            after.AppendInterval(0.75f).Append(ZoomTo(1f, ZoomSeconds));
            PointsIn(after);
            after.AppendInterval(1f).AppendInterval(0.25f).AppendCallback(Finish);
        };
    }

    /// <summary>The won marker turns green after a moment (the boss marker pops in as it does).</summary>
    private void CompleteMarker(Sequence sequence, int index)
    {
        sequence.AppendInterval(0.85f).AppendCallback(() =>
        {
            if (index < 0 || index >= _points.Count) return;
            if (index + 1 != PerStage) _points[index].Complete();
            else
            {
                _points[index].PlayBossInAnimation();
                _points[index].SetupGreen();
            }
        });
    }

    /// <summary>
    /// The road's markers go one by one, the boss celebrates, the district is stamped completed and the map zooms
    /// out under the banner; after the tap the next district (or the next world's map) comes in.
    /// </summary>
    private void DistrictCompleted(Sequence sequence, int stage, bool worldCompleted)
    {
        sequence.AppendInterval(0.5f);
        var boss = _points.Count > 0 ? _points[^1] : null;
        foreach (var p in _points)
            if (p != boss) sequence.AppendCallback(p.TurnOffWithAnimation).AppendInterval(0.03f);
        sequence.AppendInterval(0.45f).AppendCallback(() => boss?.ShowEffect()).AppendInterval(0.15f)
            .AppendCallback(ShowCompleted).AppendInterval(0.75f)
            .AppendCallback(() => ShowBanner(worldCompleted ? "map_world_completed" : "map_district_completed"));
        if (worldCompleted) sequence.InsertCallback(sequence.Duration + 0.35f, () => _confettiParticles?.SetActive(true));
        sequence.Append(ZoomTo(ZoomedOut, ZoomSeconds)).AppendCallback(ShowTapToContinue);
        _afterTap = () =>
        {
            HideBanner();
            var after = NewSequence();
            if (worldCompleted) ChangeMap(after, stage + 1);
            else NextDistrict(after, stage + 1);
            PointsIn(after);
            after.AppendInterval(1f).AppendInterval(0.25f).AppendCallback(Finish);
        };
    }

    /// <summary>The camera travels on: the old district slides away, the next one slides in and fills the view.</summary>
    private void NextDistrict(Sequence after, int stage)
    {
        float half = ZoomSeconds * 0.5f, width = _city?.Rect.Size.X ?? 0f;
        after.Append(SlideCity(-width, half, Ease.InSine)).AppendCallback(() =>
        {
            EnterStage(stage);
            if (_city is not null) _city.Rect.AnchoredPosition = _cityHome + new Vector2(width, 0f);
        });
        after.Append(SlideCity(0f, half, Ease.OutSine)).Join(ZoomTo(1f, half));
    }

    /// <summary>
    /// The completed world's map shrinks away behind the loading plate, the next world's map pops in zoomed out,
    /// the plate goes, and after a second the view closes in on the new map's first district.
    /// </summary>
    private void ChangeMap(Sequence after, int stage)
    {
        after.Append(ZoomTo(0f, DisappearSeconds)).Join(CityAlpha(0f, DisappearSeconds))
            .AppendCallback(() =>
            {
                _confettiParticles?.SetActive(false);
                _loading?.SetActive(true);
            })
            .Append(LoadingAlpha(1f, LoadingFadeSeconds))
            .AppendCallback(() => EnterStage(stage))
            .Append(ZoomTo(ZoomedOut, ForceInSeconds, Ease.OutBack)).Join(CityAlpha(1f, ForceInSeconds))
            .Append(LoadingAlpha(0f, LoadingFadeSeconds)).AppendCallback(() => _loading?.SetActive(false))
            .AppendInterval(1f).Append(ZoomTo(1f, ZoomSeconds));
    }

    /// <summary>The stage after the completed one, its markers gray and hidden until they come in.</summary>
    private void EnterStage(int stage)
    {
        _completedState?.SetActive(false);
        DrawStage(stage);
        BuildScenarioPoints(stage, -1);
        foreach (var p in _points) p.GameObject.SetActive(false);
    }

    /// <summary>Markers of a stage: before the index green, at it yellow, after it gray (-1: all gray).</summary>
    private void BuildScenarioPoints(int stage, int index)
    {
        int perStage = PerStage;
        int first = Math.Max(1, (stage - 1) * perStage + 1);
        BuildPoints(first, perStage, index < 0 ? int.MinValue : first + index);
        if (index >= 0 && index < _points.Count) _points[index].SetupYellow();
    }

    /// <summary>One marker after another pops in, a twentieth of a second apart (the markers there by then).</summary>
    private void PointsIn(Sequence sequence)
    {
        for (int i = 0; i < PerStage; i++)
        {
            int index = i;
            sequence.AppendCallback(() =>
            {
                if (index >= _points.Count) return;
                var p = _points[index];
                p.GameObject.SetActive(true);
                p.SetupGray();
                p.PlayInAnimation();
            }).AppendInterval(0.05f);
        }
    }

    private void ShowCompleted()
    {
        if (_completedState is null) return;
        _completedState.SetActive(true);
        _completedState.Transform.LocalScale = new Vector3(0.3f);
        _completedState.Transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(this);
    }

    private void ShowBanner(string key)
    {
        if (_banner is null) return;
        _bannerLeaving = false;
        _banner.Value = UiNeighbours.Text(key);
        var plate = _banner.Transform.Parent!.GameObject;
        plate.SetActive(true);
        plate.Transform.LocalScale = new Vector3(0.4f);
        plate.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(this);
    }

    /// <summary>The banner shrinks away; from the tap on it no longer counts as shown.</summary>
    private void HideBanner()
    {
        if (_banner?.Transform.Parent?.GameObject is not { ActiveSelf: true } plate) return;
        _bannerLeaving = true;
        plate.Transform.TweenScale(0f, BannerOutSeconds).SetEase(Ease.InBack).SetUpdate(true).SetTarget(this)
            .OnComplete(() =>
            {
                if (_bannerLeaving) plate.SetActive(false);
            });
    }

    public string BannerText => _banner is { } b && b.Transform.Parent!.GameObject.ActiveSelf && !_bannerLeaving ? b.Value : "";

    private void ShowTapToContinue()
    {
        if (_tapToContinueButton is null)
        {
            OnTapToContinue();
            return;
        }
        _tapToContinueButton.OnClick.AddListener(OnTapToContinue);
        _tapToContinueButton.GameObject.SetActive(true);
    }

    private void OnTapToContinue()
    {
        _tapToContinueButton?.OnClick.RemoveListener(OnTapToContinue);
        _tapToContinueButton?.GameObject.SetActive(false);
        var next = _afterTap;
        _afterTap = null;
        next?.Invoke();
    }

    private Tween ZoomTo(float scale, float seconds, Ease ease = Ease.InOutSine) =>
        _city is null ? Tweens.Sequence().AppendInterval(seconds) : _city.Transform.TweenScale(scale, seconds).SetEase(ease);

    private Tween SlideCity(float x, float seconds, Ease ease) =>
        _city is null ? Tweens.Sequence().AppendInterval(seconds)
            : Tweens.To(() => _city.Rect.AnchoredPosition.X, v => _city.Rect.AnchoredPosition = new Vector2(v, _cityHome.Y), _cityHome.X + x, seconds).SetEase(ease);

    private Tween CityAlpha(float alpha, float seconds) => Fade(_cityGroup, alpha, seconds);

    private Tween LoadingAlpha(float alpha, float seconds) => Fade(_loading?.GetComponent<CanvasGroup>(), alpha, seconds);

    private static Tween Fade(CanvasGroup? group, float alpha, float seconds) =>
        group is null ? Tweens.Sequence().AppendInterval(seconds) : Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, seconds);

    private void SetZoom(float scale)
    {
        if (_city is not null) _city.Transform.LocalScale = new Vector3(scale);
    }

    private void Finish()
    {
        Finished?.Invoke();
        Close();
    }
}
