/*
 * Drives enumerator-based routines: Start runs a body up to its first wait, and each Tick resumes
 * those whose wait has ended. Advance keeps nested enumerators on the routine's own stack and
 * records the yielded value in Waiting and ResumeAt, which IsReady reads on later ticks. Stopping
 * by owner only sets IsDone; the sweep that closes Tick takes such routines off the list.
 */
using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scenes;

namespace Chunkshot.Engine.Scene;

/// <summary>Resumes routines once per frame, after the frame updates.</summary>
internal sealed class RoutineRunner(TimeState time)
{
    private readonly List<Routine> _routines = new();

    public int Count => _routines.Count;

    /// <summary>Runs the routine to its first yield at once, then once per frame.</summary>
    public Routine Start(IEnumerator body, Behaviour? owner)
    {
        var r = new Routine(body, owner);
        Advance(r);
        // A body that ends or throws before its first wait is never listed; the caller gets a
        // routine that is already done.
        if (!r.IsDone) _routines.Add(r);
        return r;
    }

    public void StopOwnedBy(Behaviour b)
    {
        foreach (var r in _routines)
            if (r.Owner == b) r.IsDone = true;
    }

    public void StopOwnedByObject(GameObject go)
    {
        foreach (var r in _routines)
            if (r.OwnerObject == go) r.IsDone = true;
    }

    public void StopAll()
    {
        foreach (var r in _routines) r.IsDone = true;
        _routines.Clear();
    }

    public void Tick()
    {
        // The count is fixed before the loop: a routine started by a resumed body has already run
        // to its first wait, so it sits past n until the next tick.
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (r.IsDone) continue;
            // An inactive object ends its routines for good rather than pausing them. Routines
            // without an owner object pass both checks.
            if (r.OwnerObject is { } go && (go.IsDestroyed || !go.ActiveInHierarchy)) { r.IsDone = true; continue; }
            // Held routines stay listed but do not advance. ResumeAt is an absolute time, so a
            // timed wait can run out meanwhile.
            if (r.OwnerObject is { } owner && SceneRuntime.IsHeld(owner)) continue;
            if (IsReady(r)) Advance(r);
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    private bool IsReady(Routine r)
    {
        switch (r.Waiting)
        {
            case null: return true;
            case WaitForSeconds: return time.ScaledTime >= r.ResumeAt;
            case WaitForSecondsRealtime: return time.UnscaledTime >= r.ResumeAt;
            case WaitUntil u: return Check(r, u.Condition, true);
            case WaitWhile w: return Check(r, w.Condition, false);
            case Routine other: return other.IsDone;
            case AsyncOperation op: return op.IsDone;
            default: return true;
        }
    }

    private static bool Check(Routine r, Func<bool> condition, bool wanted)
    {
        try { return condition() == wanted; }
        catch (Exception e)
        {
            EngineDiagnostics.Exception(e, "routine wait condition");
            // A condition that throws would throw again on each tick, so the routine ends here.
            r.IsDone = true;
            return false;
        }
    }

    /// <summary>Steps the innermost enumerator until something makes the routine wait.</summary>
    private void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            if (r.Stack.Count == 0) { r.IsDone = true; return; }
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                EngineDiagnostics.Exception(e, $"routine of '{r.OwnerObject?.Name ?? "engine"}'");
                r.IsDone = true;
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                r.Waiting = null;
                continue; // the enclosing enumerator goes on in the same pass
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                // The nested body starts in this same pass, so entering it costs no frame.
                r.Stack.Push(nested);
                continue;
            }
            r.Waiting = y;
            // Two seconds yielded at scaled time 10 give 12, and the first tick at 12 or later
            // resumes the routine.
            r.ResumeAt = y switch
            {
                WaitForSeconds s => time.ScaledTime + s.Seconds,
                WaitForSecondsRealtime s => time.UnscaledTime + s.Seconds,
                _ => 0,
            };
            // A wait that is already satisfied still costs one frame, like a plain yield.
            return;
        }
    }
}
