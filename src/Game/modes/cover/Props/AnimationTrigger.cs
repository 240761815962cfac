using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Fires "TriggerEnter" on its animators and plays its sound each time a running hostage enters.</summary>
public class AnimationTrigger : Behaviour, ITriggerHandler
{
    public const string TriggerEnter = "TriggerEnter";

    public Animator[] _animators = [];
    public string _sound = "";

    public void OnTriggerEnter(Collider other)
    {
        if (LevelTriggers.RunningAgent(other) == null) return;
        foreach (var animator in _animators) animator?.SetTrigger(TriggerEnter);
        if (!string.IsNullOrEmpty(_sound)) AudioManager.Play(_sound);
    }
}
