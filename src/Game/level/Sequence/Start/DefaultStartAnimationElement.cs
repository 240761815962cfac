/*
 * Shows the game screen, starts the classic camera flight and holds the sequence until that flight
 * ends. Start needs the level generator in the context, since its patterns feed the flight and, in
 * AroundTower mode, the angle to turn to. Finished is raised only from the callback handed to
 * StartLevelAnimation, so Start returns while the step is still running.
 */
using Chunkshot.Game.Core.Audio;
using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Generation;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Plays the classic start animation (the camera flies to the chunk the level starts from) and finishes when it ends.</summary>
public class DefaultStartAnimationElement : SequenceElement
{
    public const string CottagesParameter = "Cottages";
    public const int TransitionSound = 3;

    public override void Start(Dictionary<string, object?> context)
    {
        var generator = Read<LevelGenerator>(context, ContextTags.LevelGenerator);
        LevelPlay.Screens.ShowGameScreen();
        if (LevelPlay.Screens.OpenLevelBar is { } bar)
        {
            bar.EnableProgress(true);
            bar.TurnOffEnergyIcon();
            bar.TurnOffGearsIcon();
        }

        var mode = Data.LevelState.Mode;
        float? rotateTo = mode == GameMode.AroundTower ? StartDirectionAngle(generator.Patterns) : null;
        // Both animators get the flag before the animation starts, so it is already set when they
        // begin to play.
        if (Data.LevelState.World?.Id == WorldsConfig.WorldId.Cottages)
        {
            Data.SceneLinks.HelicopterAnimator?.SetBool(CottagesParameter, true);
            Data.SceneLinks.MainCameraAnimator?.SetBool(CottagesParameter, true);
        }
        LevelPlay.StartLevelAnimation(mode, generator.Patterns, Data.SceneLinks.MainCameraHolder?.Parent, rotateTo, OnStartGameAnimationEnded);
        HelicopterSoundController.SetHelicopterSound((HelicopterSoundController.HelicopterSoundVolume)TransitionSound);
        Data.LevelState.OnLevelStartAnimation();
        ShowMapGpsScreen(context);
    }

    protected virtual void ShowMapGpsScreen(Dictionary<string, object?> context) { }

    /// <summary>
    /// If this callback never runs, the step never finishes and the sequence stays here.
    /// </summary>
    private void OnStartGameAnimationEnded()
    {
        if (RemoteConfigWrapper.AimAutoshoot) LevelPlay.Screens.ShowAimCursors();
        RaiseFinished();
    }

    // Chunks play from the last index down, so the level starts at count - StartFromChunk.
    private static float? StartDirectionAngle(List<PatternController> patterns)
    {
        // With 5 patterns, StartFromChunk 1 gives index 4, the last one; 0 gives 5, which is out
        // of range, so the result is null and no turn is requested.
        int index = patterns.Count - Var.StartFromChunk;
        if (index < 0 || index >= patterns.Count) return null;
        var bounds = patterns[index].GetComponent<RoundPatternBounds>();
        return bounds == null ? null : CameraTurn.Angle(new Vector3(0f, 0f, -1f), bounds.PatternStartDirection);
    }
}
