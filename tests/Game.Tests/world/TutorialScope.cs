/*
 * Gives tutorial tests a combat level whose inputs they control and whose outputs they can read.
 * The constructor wraps a CombatScope, points time, progress and tutorial messages at its own
 * members, and subscribes to the events that drop or redirect a shot. A test sets Percent, runs
 * Frames, calls Fire, and then reads Messages, Suppressed and Forced.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

/// <summary>
/// A combat arena with one active chunk whose progress the test sets, a recording tutorial bubble, and the
/// shot rule's answers collected. Puts back the seams and switches it changes.
/// </summary>
internal sealed class TutorialScope : IDisposable
{
    /// <summary>
    /// Read by the initializer, before the constructor switches the HUD on, so Dispose can put back
    /// the earlier value.
    /// </summary>
    private readonly bool _hud = GlobalSettings.HudEnabled;

    public TutorialScope()
    {
        Combat = new CombatScope();
        LevelFakes.Time(() => Combat.Time);
        GlobalSettings.HudEnabled = true;
        Chunkshot.Game.Core.Context.GameContext.Current.Provide<ITutorialMessages>(new StubTutorialMessages(() =>
        {
            var m = new RecordingMessage();
            Messages.Add(m);
            return m;
        }));
        Data.LevelState.GameStarted = true;
        Combat.Level.Transition = () => false;
        // Read through the property at each call, so a test can change Percent midway without
        // registering again.
        Combat.Level.Percent = () => Percent;
        Pattern = new GameObject("Chunk").AddComponent<PatternController>();
        Pattern.Transform.Position = new Vector3(0, 0, 10);
        Pattern.isInactivePattern = false;
        GlobalEventDispatcher.Instance.AddListener<SuppressNextShot>(_ => Suppressed++);
        GlobalEventDispatcher.Instance.AddListener<ForceNextShot>(e => Forced.Add(e.TargetPoint));
    }

    public CombatScope Combat { get; }
    public PatternController Pattern { get; }
    public float Percent { get; set; }
    public List<RecordingMessage> Messages { get; } = new();
    public int Suppressed { get; private set; }
    public List<Vector3> Forced { get; } = new();

    public void Frames(int n) => Combat.Frames(n);

    /// <summary>A player shot whose corrected hit lands on this collider.</summary>
    public static void Fire(Collider at) => Fire(at.Bounds.Center, at);

    /// <summary>A player shot whose corrected hit lands at the point; tap is the tapped ray's direction, if any.</summary>
    public static void Fire(Vector3 point, Collider? at = null, Vector3? tap = null)
    {
        // Both event arguments get the same hit, so the two never differ here. The distance is
        // measured from the world origin: a point at (0, 0, 10) gives 10.
        var hit = new RaycastHit(point, -Vector3.UnitZ, point.Length(), at);
        GlobalEventDispatcher.Instance.Dispatch(new PlayerFiredEvent(hit, hit) { TapDirection = tap });
    }

    public void Dispose()
    {
        GlobalSettings.HudEnabled = _hud;
        Combat.Dispose();
    }

    internal sealed class RecordingMessage : ITutorialMessage
    {
        public event Action? Closed;
        public bool IsOpen { get; private set; } = true;
        public Vector3 Position { get; private set; }
        public string Text { get; private set; } = "";
        public bool CloseOnClick { get; private set; }

        public void Init(Vector3 position, string text, bool closeOnClick, TutorialMessageAlign align, bool followWorldSpace)
        {
            Position = position;
            Text = text;
            CloseOnClick = closeOnClick;
        }

        public void Hide()
        {
            // Closed is raised once however often Hide is called. IsOpen drops before the event,
            // so a handler that calls Hide again returns here instead of recursing.
            if (!IsOpen) return;
            IsOpen = false;
            Closed?.Invoke();
        }
    }
}
