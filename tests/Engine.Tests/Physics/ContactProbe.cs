/*
 * Records the callbacks its object receives, so that tests can check their number and order
 * afterwards. Add it to the object before running frames, then read Journal or Count.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Writes every trigger and contact callback it gets as "phase other".</summary>
internal sealed class ContactProbe : Behaviour, ITriggerHandler, ICollisionHandler
{
    public readonly List<string> Journal = new();
    /// <summary>
    /// Filled on enter only, so entry n belongs to the n-th "hit" line of Journal, not to its n-th
    /// line.
    /// </summary>
    public readonly List<Collision> Collisions = new();

    /// <summary>
    /// Matches the whole entry, so "hit ball" does not count "hit ball1".
    /// </summary>
    public int Count(string entry) => Journal.Count(j => j == entry);

    public void OnTriggerEnter(Collider other) => Journal.Add("enter " + other.Name);

    public void OnTriggerStay(Collider other) => Journal.Add("stay " + other.Name);
    public void OnTriggerExit(Collider other) => Journal.Add("exit " + other.Name);

    public void OnCollisionEnter(Collision c)
    {
        Journal.Add("hit " + c.Collider.Name);
        Collisions.Add(c);
    }

    public void OnCollisionStay(Collision c) => Journal.Add("touch " + c.Collider.Name);
    public void OnCollisionExit(Collision c) => Journal.Add("part " + c.Collider.Name);
}
