/*
 * Keeps two box positions trailing a target and looks for clutter in both on each Update. Start
 * picks the target, puts both boxes at the object's own position and subscribes to the two events
 * that end the plow. Update passes the target's position to Step, which moves and turns the boxes
 * and then queries the first for parents and the second for pieces. Either event destroys the game
 * object, and OnDestroy drops the subscriptions.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.World.Plow;

/// <summary>
/// Drags two boxes behind the running hostage on a leash: clutter in the first bursts into pieces, pieces in
/// the second drop after a random delay. It goes when the hostage finishes or goes down.
/// </summary>
public class Plow : Behaviour
{
    /// <summary>
    /// The most colliders one query can report; both queries share a buffer of this length.
    /// </summary>
    public const int BufferSize = 100;
    private const string RunningAgentTag = "RunningAgent";

    public Vector3 _colliderSize = new(1f, 1f, 1f);
    public float _parentDistance = 1.2f;
    public float _childDistance = 2f;
    public Transform? _target;
    private Vector3 _parentPosition;
    private Vector3 _childPosition;
    private Quaternion _rotation = Quaternion.Identity;
    private readonly Collider[] _collidesCache = new Collider[BufferSize];
    private bool _listening;

    public Transform? Target { get => _target; set => _target = value; }
    public Vector3 ParentPosition => _parentPosition;
    public Vector3 ChildPosition => _childPosition;
    public Quaternion BoxRotation => _rotation;

    protected override void Start()
    {
        // A target assigned beforehand wins; the hierarchy is searched only when there is none.
        _target ??= MainHostage();
        _parentPosition = _childPosition = Transform.Position;
        _rotation = Transform.Rotation;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<AgentReachedFinish>(OnEnd);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        // Start may not have run, in which case there is nothing to unsubscribe.
        if (_listening)
        {
            var events = GlobalEventDispatcher.Instance;
            events.RemoveListener<AgentReachedFinish>(OnEnd);
            events.RemoveListener<HostageDownEvent>(OnHostageDown);
            _listening = false;
        }
        Array.Clear(_collidesCache);
    }

    // The chunk's running hostage that is not a secondary one.
    private Transform? MainHostage()
    {
        // Climbs to the topmost ancestor, so the search covers the whole hierarchy and not just
        // this branch.
        var root = Transform;
        while (root.Parent != null) root = root.Parent;
        return Find(root);
    }

    private static Transform? Find(Transform t)
    {
        // Depth first, parent before children. A secondary hostage is passed over, but its
        // children are still searched.
        if (t.GameObject.Tag == RunningAgentTag && t.GameObject.GetComponent<SecondaryHostage>() == null) return t;
        for (int i = 0; i < t.ChildCount; i++)
            if (Find(t.GetChild(i)) is { } found) return found;
        return null;
    }

    protected override void Update()
    {
        if (_target == null) return;
        Step(_target.Position);
    }

    /// <summary>One frame of the leash with the hostage at <paramref name="hostage"/>, then both box queries.</summary>
    public void Step(Vector3 hostage)
    {
        var d = hostage - _parentPosition;
        var m = d.Length();
        // With the hostage practically on the box there is no direction to divide out, so the last
        // rotation is kept.
        if (m > 1e-6f)
        {
            var u = d / m;
            // The boxes move only when the leash is taut. With the hostage at z = 10 and the first
            // box at z = 8, the distance 2 exceeds 1.2, so the boxes go to 8.8 and 8. Within 1.2
            // they stay put and only turn.
            if (m > _parentDistance)
            {
                _parentPosition = hostage - u * _parentDistance;
                _childPosition = hostage - u * _childDistance;
            }
            _rotation = Rotations.LookRotation(-u);
        }
        var count = Physics.OverlapBoxNonAlloc(_parentPosition, _colliderSize, _rotation, _collidesCache, 1 << Layers.Hard, QueryTriggerInteraction.Collide);
        // Entries past count may be left over from an earlier query, so the loop stops there. Hard
        // colliders without the component are skipped.
        for (int i = 0; i < count; i++) _collidesCache[i].GetComponent<ActivatedByPlowParent>()?.Activate();
        count = Physics.OverlapBoxNonAlloc(_childPosition, _colliderSize, _rotation, _collidesCache, 1 << Layers.Hard, QueryTriggerInteraction.Collide);
        // A piece stays in the box for several frames; its own check ignores the repeated calls.
        for (int i = 0; i < count; i++) _collidesCache[i].GetComponent<ActivatedByPlowChild>()?.Activate(false);
    }

    private void OnEnd(AgentReachedFinish e) => GameObject.Destroy(GameObject);

    private void OnHostageDown(HostageDownEvent e) => GameObject.Destroy(GameObject);
}
