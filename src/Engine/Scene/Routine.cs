using System.Collections;

namespace Chunkshot.Engine.Scene;

/// <summary>A running frame-resumed routine. Yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal double ResumeAt;
    internal bool WaitArmed;

    /// <summary>An already-finished routine, returned when a routine could not start.</summary>
    public static readonly Routine Finished = new(null, null) { IsDone = true };

    public Behaviour? Owner { get; }
    public GameObject? OwnerObject { get; }
    public bool IsDone { get; internal set; }

    internal Routine(IEnumerator? body, Behaviour? owner)
    {
        if (body is not null) Stack.Push(body);
        Owner = owner;
        OwnerObject = owner?.Owner;
    }

    public void Stop() => IsDone = true;
}
