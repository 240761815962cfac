/*
 * Chooses which hint a combat event earns and passes it to the view. ShowHint finds the live
 * collector through the world state and branches by game mode: cover and boss levels take
 * ShowCover, the rest take Show. Show counts kills and blasts in two streaks, logs analytics, and
 * picks a floating text, a centre text or a delayed smile. Centre texts go through ShowGlobal,
 * which shares the in-progress flag and waiting list with the view's finished event.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// Turns kills, head shots, blasts and checkpoints into the level's celebratory texts. It decides which
/// hint shows and when; its view (<see cref="View"/>) draws them. Combat's hint reports reach the live one.
/// </summary>
public partial class GameHintCollector : Behaviour
{
    /// <summary>
    /// Handed to the kill streak in Awake, so a later change does not reach the running streak.
    /// </summary>
    public float _doubleKillDelay = 0.5f;
    /// <summary>Real-time seconds between a kill and its smile.</summary>
    public float _delayBeforeSmile = 0.5f;
    public float _rampageDelay = 0.5f;
    public int _rampageCount = 3;
    /// <summary>The floating smile's template (a <see cref="SmileHint"/>).</summary>
    public GameObject? _smileHintPrefab;
    /// <summary>The smile pictures, as shared materials; a smile takes one at random.</summary>
    public Material[] _smilePictures = Array.Empty<Material>();

    /// <summary>
    /// Serves only as the base for the elapsed time in the centre hint's log line.
    /// </summary>
    private float _loadedAt;
    private HintStreak? _kills;
    private HintStreak? _explosions;

    public static GameHintCollector? Instance
    {
        get => GameContext.Current.State<WorldState>().HintCollector;
        private set => GameContext.Current.State<WorldState>().HintCollector = value;
    }

    protected override void Awake()
    {
        Instance = this;
        _loadedAt = Time.TimeSinceStart;
        _kills = new HintStreak(_doubleKillDelay, Time.TimeSinceStart);
        _explosions = new HintStreak(_rampageDelay, Time.TimeSinceStart);
    }

    protected override void OnDestroy()
    {
        // Clears the shared slot only while it still holds this collector, so one that registered
        // later stays in place.
        if (Instance == this) Instance = null;
        // Goes through the setter, which also unsubscribes from the old view's finished event.
        View = null;
    }

    public static void ShowHint(GameHintType type, Vector3 worldPosition)
    {
        // A collector whose level was torn down without its end-of-frame destruction shows nothing.
        if (!Instance.IsAlive() || GlobalSettings.HintsDisabled) return;
        // In cover and boss levels ShowCover ignores kills, head shots, blasts and checkpoints, so
        // they neither count towards streaks nor reach analytics here.
        if (CombatNeighbours.Mode() is GameMode.Cover or GameMode.DestroyBossMode) Instance!.ShowCover(type);
        else Instance!.Show(type, worldPosition);
    }

    public static void DestroyHintsByType(GameHint.HintType type)
    {
        if (Instance.IsAlive()) Instance!.View?.DestroyFloating(type);
    }

    /// <summary>The centre-screen hostage hint at once.</summary>
    public void ShowHostageHint() => ShowGlobal(GameHint.HintType.HostageTutorial, queue: false);

    private void ShowCover(GameHintType type)
    {
        // The hostage warning does not wait for a running hint, while cover kills queue behind it.
        // Cover kinds are mapped by offset, so both enums must list them in the same order: two
        // past the first gives 8 + 2 = 10, CoverDeathAngel.
        if (type == GameHintType.Hostage) ShowGlobal(GameHint.HintType.HostageTutorial, queue: false);
        else if (type is >= GameHintType.CoverSuperkill and <= GameHintType.CoverBridgeKill)
            ShowGlobal(GameHint.HintType.CoverSuperkill + (type - GameHintType.CoverSuperkill), queue: true);
    }

    private void Show(GameHintType type, Vector3 worldPosition)
    {
        bool smiles = GlobalSettings.UseSmileHints;
        switch (type)
        {
            case GameHintType.HeadShot:
                if (!smiles) ShowFloating(GameHint.HintType.HeadShot, worldPosition);
                LogAnalytics.LogHeadshot();
                break;
            case GameHintType.Kill:
                if (smiles) ScheduleSmile(worldPosition);
                KillStreak(smiles);
                break;
            case GameHintType.Explode:
                // Only a result equal to _rampageCount passes, so a higher count does not show or
                // log the rampage again.
                if (_explosions!.Add(Time.TimeSinceStart) != _rampageCount) break;
                if (!smiles) ShowGlobal(GameHint.HintType.Rampage, queue: false);
                LogAnalytics.LogRampage();
                break;
            case GameHintType.Checkpoint:
                // Bypasses ShowGlobal, so a checkpoint neither waits in the queue nor marks a
                // centre hint as running.
                View?.ShowCheckpoint(GameHintTexts.TextOf(GameHint.HintType.Checkpoint));
                break;
            case GameHintType.Hostage:
                ShowGlobal(GameHint.HintType.HostageTutorial, queue: false);
                break;
        }
    }

    private void KillStreak(bool smiles)
    {
        int kills = _kills!.Add(Time.TimeSinceStart);
        if (kills == 2) LogAnalytics.LogDoubleKill();
        else if (kills == 3) LogAnalytics.LogTrippleKill();
        // The streak is counted and logged before this exit, so analytics still get doubles and
        // triples when smiles replace the texts.
        if (smiles || kills < 2) return;
        // A result of 4 or more gives the spree text each time, and without queueing it goes to
        // the view even while another hint runs.
        ShowGlobal(kills switch
        {
            2 => GameHint.HintType.DoubleKill,
            3 => GameHint.HintType.TripleKill,
            _ => GameHint.HintType.KillingSpree,
        }, queue: false);
    }

    private void ShowFloating(GameHint.HintType type, Vector3 worldPosition)
    {
        // A head shot text during a kill camera is dropped, not postponed; its analytics entry is
        // still made by the caller.
        if (IsKillCameraPlaying) return;
        View?.ShowFloating(type, GameHintTexts.TextOf(type), worldPosition);
    }

    private static bool IsKillCameraPlaying => KillEnemyCameraAnimator.IsAnimation || KillCameraAnimator.IsAnimation;

    // Not while the enemy kill camera plays: it shows the kill itself.
    private void ScheduleSmile(Vector3 worldPosition)
    {
        if (KillEnemyCameraAnimator.IsAnimation || _smileHintPrefab == null || _smilePictures.Length == 0) return;
        StartRoutine(SmileAfterDelay(worldPosition));
    }

    private IEnumerator<object?> SmileAfterDelay(Vector3 worldPosition)
    {
        yield return new WaitForSecondsRealtime(_delayBeforeSmile);
        // Checked again because a kill camera may have started, or the template gone, during the
        // wait. This also covers the other kill camera, which the check before scheduling does
        // not.
        if (IsKillCameraPlaying || _smileHintPrefab == null) yield break;
        View?.ShowSmile(_smileHintPrefab, _smilePictures[SharedRandom.Range(0, _smilePictures.Length)], worldPosition);
    }
}
