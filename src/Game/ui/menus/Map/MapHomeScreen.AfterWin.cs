using System.Numerics;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class MapHomeScreen
{
    public const float ZoomedOut = 0.85f;
    private Action? _afterTap;

    /// <summary>Raised once the after-win scenario has played to its end (the screen then closes itself).</summary>
    public event Action? Finished;

    /// <summary>The after-win scenario playing, if any.</summary>
    public MapScenario? Scenario { get; private set; }

    public bool WaitsForTap => _tapToContinueButton is { GameObject.ActiveSelf: true };

    /// <summary>
    /// Plays the progress just made: a plain level completes its marker; a district's boss completes the district,
    /// pauses on a tap and moves to the next district; the world's last boss also changes to the next world's map;
    /// the first showing announces the map and then brings in stage 2's markers.
    /// </summary>
    public void PlayAfterWin(MapScenarioChoice choice)
    {
        Scenario = choice.Scenario;
        _closeButton?.GameObject.SetActive(false);
        Tweens.Kill(this);
        var sequence = Tweens.Sequence().SetUpdate(true).SetTarget(this);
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
            var after = Tweens.Sequence().SetUpdate(true).SetTarget(this);
            after.AppendInterval(0.75f).Append(ZoomTo(1f, 1f));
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

    private void DistrictCompleted(Sequence sequence, int stage, bool worldCompleted)
    {
        sequence.AppendInterval(0.5f);
        foreach (var p in _points) sequence.AppendCallback(p.TurnOffWithAnimation).AppendInterval(0.03f);
        sequence.AppendInterval(0.45f).AppendCallback(ShowCompleted).AppendInterval(0.75f)
            .AppendCallback(() => ShowBanner(worldCompleted ? "map_world_completed" : "map_district_completed"))
            .Append(ZoomTo(ZoomedOut, 1f)).AppendCallback(ShowTapToContinue);
        _afterTap = () =>
        {
            HideBanner();
            var after = Tweens.Sequence().SetUpdate(true).SetTarget(this);
            // The world's last district gives way to the next world's map: the old one shrinks away first.
            if (worldCompleted) after.Append(ZoomTo(0f, 0.4f));
            after.AppendCallback(() =>
            {
                _completedState?.SetActive(false);
                DrawStage(stage + 1);
                BuildScenarioPoints(stage + 1, -1);
                foreach (var p in _points) p.GameObject.SetActive(false);
            });
            after.Append(ZoomTo(1f, worldCompleted ? 0.6f : 1f));
            PointsIn(after);
            after.AppendInterval(1f).AppendInterval(0.25f).AppendCallback(Finish);
        };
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
        _banner.Value = UiNeighbours.Text(key);
        var plate = _banner.Transform.Parent!.GameObject;
        plate.SetActive(true);
        plate.Transform.LocalScale = new Vector3(0.4f);
        plate.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(this);
    }

    private void HideBanner() => _banner?.Transform.Parent?.GameObject.SetActive(false);

    public string BannerText => _banner is { } b && b.Transform.Parent!.GameObject.ActiveSelf ? b.Value : "";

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

    private Tween ZoomTo(float scale, float seconds) =>
        _city is null ? Tweens.Sequence().AppendInterval(seconds) : _city.Transform.TweenScale(scale, seconds).SetEase(Ease.InOutSine);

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
