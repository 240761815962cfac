/*
 * Records tutorial bubbles and shot answers for a test that already has a level of its own.
 * Constructing it replaces the message provider and subscribes to the shot events, so it must
 * exist before the tutorial acts.
 */
using System.Numerics;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

/// <summary>Records the tutorial bubbles opened and the shot rule's answers (dropped shots, forced points) in the current level.</summary>
internal sealed class TutorialShotRecorder
{
    public TutorialShotRecorder()
    {
        GameContext.Current.Provide<ITutorialMessages>(new StubTutorialMessages(() =>
        {
            var m = new TutorialScope.RecordingMessage();
            Messages.Add(m);
            return m;
        }));
        GlobalEventDispatcher.Instance.AddListener<SuppressNextShot>(_ => Suppressed++);
        GlobalEventDispatcher.Instance.AddListener<ForceNextShot>(e => Forced.Add(e.TargetPoint));
    }

    /// <summary>
    /// Gains an entry whenever the provider's factory runs, in order of opening.
    /// </summary>
    public List<TutorialScope.RecordingMessage> Messages { get; } = new();
    public int Suppressed { get; private set; }
    public List<Vector3> Forced { get; } = new();
}
