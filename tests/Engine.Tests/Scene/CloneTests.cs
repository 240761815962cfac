/*
 * Checks instantiating both through named templates and directly from a live object. The first
 * test registers a factory, looks at the template it yields, then makes two copies and compares
 * their references, collections, events and callbacks. The others cover placing a copy under a
 * parent at a world pose, and asking for a name that was never registered.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class CloneTests
{
    private sealed class Linker : Behaviour
    {
        public GameObject? Inside;
        public Transform? Outside;
        public List<Transform> Items = new();
        public float[] Weights = { 1, 2 };
        public event Action? Fired;
        /// <summary>
        /// A count rather than a flag, so a template that had run, or a copy woken twice, would
        /// show as a wrong number.
        /// </summary>
        public int Awakes;
        public string? ClonedFrom;
        /// <summary>
        /// Outside its class an event can only be subscribed to or unsubscribed from, so the test
        /// needs this to see whether it is empty.
        /// </summary>
        public bool HasListeners => Fired is not null;
        protected internal override void Awake() => Awakes++;
        protected internal override void OnCloned(Component original) => ClonedFrom = original.Name;
    }

    [Fact]
    public void InstantiateRemapsInnerReferencesAndCopiesCollections()
    {
        using var t = TestHost.Create();
        // Made before the factory and captured by it, so it is no part of the hierarchy that gets
        // copied.
        var outside = new GameObject("outside").Transform;
        Templates.Register("Test/Linked", () =>
        {
            var root = new GameObject("root");
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform, false);
            child.Transform.LocalPosition = new Vector3(0, 1, 0);
            var l = root.AddComponent<Linker>();
            l.Inside = child;
            l.Outside = outside;
            l.Items.Add(child.Transform);
            // Gives the template a listener; without one, HasListeners being false on the copy
            // would prove nothing.
            l.Fired += () => { };
            return root;
        });
        var template = Templates.Get("Test/Linked")!;
        Assert.Null(template.Scene);
        Assert.Equal(0, template.GetComponent<Linker>()!.Awakes); // templates never run

        var a = Templates.Instantiate("Test/Linked")!;
        var b = Templates.Instantiate("Test/Linked")!;
        var la = a.GetComponent<Linker>()!;
        var lb = b.GetComponent<Linker>()!;
        Assert.Equal(1, la.Awakes);
        Assert.Same(a.Transform.GetChild(0).GameObject, la.Inside);
        Assert.Same(outside, la.Outside); // outside the hierarchy: shared
        Assert.Same(a.Transform.GetChild(0), la.Items[0]);
        // Compares two copies with each other: neither may share a collection with its sibling.
        Assert.NotSame(la.Items, lb.Items);
        Assert.NotSame(la.Weights, lb.Weights);
        Assert.False(la.HasListeners);
        Assert.Equal("Linked", la.ClonedFrom); // templates take the last part of their path as name
        Assert.NotNull(a.Scene);
    }

    [Fact]
    public void InstantiateUnderParentWithWorldPose()
    {
        using var t = TestHost.Create();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var original = new GameObject("o");
        // Inactive before copying, to show that the copy takes over the flag.
        original.SetActive(false);
        var copy = GameObject.Instantiate(original, new Vector3(1, 2, 3), Quaternion.Identity, parent);
        Assert.Same(parent, copy.Transform.Parent);
        // The pose is in world space: under a parent at x = 10 the copy needs the local position
        // (-9, 2, 3) to stand at (1, 2, 3). The tolerance absorbs float rounding.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), copy.Transform.Position) < 1e-4f);
        Assert.False(copy.ActiveSelf);
        Assert.Equal("o(Clone)", copy.Name);
    }

    [Fact]
    public void UnknownTemplateLogsAndReturnsNull()
    {
        using var t = TestHost.Create();
        Assert.Null(Templates.Instantiate("Nope/Missing"));
    }
}
