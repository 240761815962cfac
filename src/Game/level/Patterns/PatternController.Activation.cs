using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.World.Glass;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Level.Patterns;

// Switching the chunk on when the camera arrives and off when it is done.
public partial class PatternController
{
    public void ActivatePhysics(bool isFirstChunk)
    {
        isInactivePattern = false;
        ReleaseBodies();
        MakeHitEffectRoom();
        // The first chunk is in view from the start: its panes must not wait for the fade-in delay.
        if (isFirstChunk)
            foreach (var glass in _activatedElements.OfType<ActivatedGlass>()) glass.ImmediatelyEnable();
        if (LevelPlay.UpdateMoveSpeed(BonusLevelsConfigWrapper.GetBonusLevel(Var.CurrentLevel) != null) is { } speed)
            Log.Info(string.Format("Current speed is: {0}", speed));
        GetEnemiesCount();
        foreach (var segment in _pathSegments) _enemiesCountCached -= segment.SegmentPatternStarted();
        StartRoutine(ActivateElements());
        TrySpawnEnergySphere();
    }

    /// <summary>The chunk is next in play: its bodies are made and its waiting figures get their hidden skins (their bodies asleep).</summary>
    public void PrepareFigures()
    {
        ReleaseBodies();
        MakeHitEffectRoom();
        var figures = new List<KillableRagdoll>();
        GameObject.GetComponentsInChildren(figures);
        foreach (var figure in figures) figure.Prepare();
    }

    // Once per chunk, whichever comes first: being next in play or coming into play (the first chunk is never next).
    private bool _hitEffectRoomMade;

    private void MakeHitEffectRoom()
    {
        if (_hitEffectRoomMade) return;
        _hitEffectRoomMade = true;
        HitEffectRoom.Reserve(GameObject, HitEffectRoom.OnAProp);
    }

    /// <summary>A chunk built with its bodies held gets them now (a chunk built without a hold has them already).</summary>
    public void ReleaseBodies() => PhysicsHold.ReleaseAbove(Transform);

    public virtual void Finish()
    {
        _finished = true;
        foreach (var element in _activatedElements)
        {
            try
            {
                if (element.PrepareForUpdateDisable()) _activatedElementsForDisable.Add(element);
                if (!GlobalSettings.InteractWithFinishedChunk) element.Disable();
            }
            catch (Exception e)
            {
                Log.Error(e.Message);
                break;
            }
        }
        if (_activatedElementsForDisable.Count > 0)
        {
            _isDisableUpdate = true;
            _disableUpdateTimer = DisableUpdateSeconds;
        }
        // A sphere left when its chunk is done shrinks away without its energy.
        foreach (var sphere in _energySpheres)
            if (sphere.IsAlive()) sphere.GetComponent<World.EnergySpheres.EnergySphere>()?.Hide();
        _energySpheres.Clear();
    }

    protected override void Update()
    {
        if (!_isDisableUpdate) return;
        float dt = Time.DeltaTime;
        foreach (var element in _activatedElementsForDisable) element.UpdateDisable(dt);
        _disableUpdateTimer -= dt;
        if (_disableUpdateTimer <= 0f) _isDisableUpdate = false;
    }

    // One frame before each batch of 50, the first included.
    private IEnumerator ActivateElements()
    {
        for (int i = 0; i < _activatedElements.Length; i++)
        {
            if (i % ElementsPerFrame == 0) yield return null;
            _activatedElements[i].Enable();
        }
    }

    private void TrySpawnEnergySphere()
    {
        if (EnergyAgent.GetRealEnergyCount() >= RemoteConfigWrapper.EnergyLimit || !EventUtils.IsRunningEvent() || Var.IsEventPlayActive) return;
        if (!Var.IsTutorialComplete(TutorialType.EnergySphere)) return;
        var sphere = LevelPlay.TryGenerateEnergySphere(Transform.Position, Transform.Forward, Transform.Right);
        if (sphere != null) _energySpheres.Add(sphere);
    }
}
