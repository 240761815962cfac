namespace Chunkshot.Engine.Physics;

/// <summary>
/// Turns the overlaps and contacts recorded during each step into enter, stay and exit callbacks,
/// once per pair per step, sorted by the colliders' stable ids. A pair that was not seen stays
/// alive (silently) while every body in it sleeps; a collider going away ends its pairs.
/// </summary>
internal sealed class ContactTracker
{
    // Room for a busy fight's pairs is made with the world, so the first touches of a fall grow nothing.
    private const int Room = 64;
    private readonly List<ContactRecord> _records = new(Room);
    private readonly Dictionary<ulong, ContactPair> _pairs = new(Room);
    private readonly List<(ContactPair pair, ContactPhase phase)> _events = new(Room);
    private readonly List<ContactPair> _ended = new(Room);
    private List<ContactPair> _goneExits = new(Room);
    private List<ContactPair> _goneSpare = new(Room);
    private readonly ContactDispatcher _dispatcher = new();
    // Ended pairs whose exits went out this step, then free for new pairs once the step's callbacks are over.
    private readonly List<ContactPair> _exited = new(Room);
    private readonly Stack<ContactPair> _free = new(Room * 2);
    private int _step;

    public ContactTracker()
    {
        for (var i = 0; i < Room; i++) _free.Push(new ContactPair(0, default));
    }

    public int PairCount => _pairs.Count;

    public void Record(in ContactRecord record)
    {
        _records.Add(record); // the world steps on one thread
    }

    /// <summary>Ends the pairs of a collider that is being unregistered; their exits run with the next callbacks.</summary>
    public void ColliderRemoved(Collider c, ColliderState state)
    {
        if (state.PairCount == 0) return;
        foreach (var pair in _pairs.Values)
            if (pair.A == c || pair.B == c) _ended.Add(pair);
        foreach (var pair in _ended)
        {
            End(pair);
            _goneExits.Add(pair);
        }
        _ended.Clear();
    }

    public void EndStep()
    {
        _step++;
        foreach (var r in _records) Upsert(r.Ordered());
        _records.Clear();
        foreach (var pair in _pairs.Values)
        {
            if (pair.SeenStep == _step)
            {
                _events.Add((pair, pair.IsNew ? ContactPhase.Enter : ContactPhase.Stay));
                pair.IsNew = false;
            }
            else if (!Sleeping(pair)) _ended.Add(pair);
        }
        foreach (var pair in _ended)
        {
            End(pair);
            _events.Add((pair, ContactPhase.Exit));
        }
        _ended.Clear();
        DispatchGoneExits();
        _events.Sort(static (x, y) => x.pair.Key.CompareTo(y.pair.Key));
        foreach (var (pair, phase) in _events)
        {
            if (phase == ContactPhase.Exit || !pair.Ended) _dispatcher.Dispatch(pair, phase);
            if (phase == ContactPhase.Exit) _exited.Add(pair);
        }
        _events.Clear();
        DispatchGoneExits();
        foreach (var pair in _exited) _free.Push(pair);
        _exited.Clear();
    }

    private void DispatchGoneExits()
    {
        // Callbacks may disable more colliders; their exits follow in the same pass.
        while (_goneExits.Count > 0)
        {
            (_goneExits, _goneSpare) = (_goneSpare, _goneExits);
            _goneSpare.Sort(static (x, y) => x.Key.CompareTo(y.Key));
            foreach (var pair in _goneSpare) _dispatcher.Dispatch(pair, ContactPhase.Exit);
            _exited.AddRange(_goneSpare);
            _goneSpare.Clear();
        }
    }

    private void Upsert(in ContactRecord r)
    {
        var key = ((ulong)(uint)r.A.State!.Id << 32) | (uint)r.B.State!.Id;
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _free.TryPop(out var spare) ? spare.Reset(key, r) : new ContactPair(key, r);
            _pairs.Add(key, pair);
            r.A.State.PairCount++;
            r.B.State.PairCount++;
        }
        else if (pair.SeenStep == _step) return; // the first record of a step speaks for the pair
        pair.Last = r;
        pair.SeenStep = _step;
        pair.BodyA = r.A.AttachedRigidbody;
        pair.BodyB = r.B.AttachedRigidbody;
    }

    private void End(ContactPair pair)
    {
        pair.Ended = true;
        _pairs.Remove(pair.Key);
        if (pair.A.State is { } a) a.PairCount--;
        if (pair.B.State is { } b) b.PairCount--;
    }

    /// <summary>Unseen because nothing in it moved: every body asleep or standing still (the library and the trigger scan skip those).</summary>
    private static bool Sleeping(ContactPair pair)
    {
        if (pair.A.State?.Body is not { } a || pair.B.State?.Body is not { } b) return false;
        return !a.IsLive && !b.IsLive;
    }
}
