namespace Chunkshot.Engine.Physics;

/// <summary>Two colliders touching or overlapping across steps; A has the lower id.</summary>
internal sealed class ContactPair
{
    public ContactPair(ulong key, in ContactRecord first) => Reset(key, first);

    /// <summary>Made new for another pair (pairs come and go every few steps, so ended ones are kept for reuse).</summary>
    public ContactPair Reset(ulong key, in ContactRecord first)
    {
        Key = key;
        Last = first;
        BodyA = BodyB = null;
        SeenStep = 0;
        IsNew = true;
        Ended = false;
        return this;
    }

    public ulong Key { get; private set; }
    public ContactRecord Last;
    public Collider A => Last.A;
    public Collider B => Last.B;
    public bool Trigger => Last.Trigger;
    /// <summary>The rigid bodies the colliders belonged to when last seen, for receivers after a collider is gone.</summary>
    public Rigidbody? BodyA, BodyB;
    public int SeenStep;
    public bool IsNew = true;
    public bool Ended;
}
