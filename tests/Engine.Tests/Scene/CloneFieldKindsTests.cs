/*
 * Checks what instantiating does to the different kinds of field on a component: references into
 * the hierarchy move to the copy, collections are duplicated, plain data objects are shared and
 * delegates are cleared. CopyOfLinkedHolder fills the root's Holder with links to a child and to
 * the child's own Holder, copies the root, and returns original and copy for comparison.
 * Holder.OnCloned instantiates something else in the middle of that, so the tests also pass
 * through a nested copy.
 */
using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>Every kind of field a copied component can hold, as the compiled copy plans see them.</summary>
public class CloneFieldKindsTests
{
    private sealed class SharedData;

    private abstract class LinkBase : Behaviour
    {
        /// <summary>
        /// Private to the base class, so listing the fields of Holder by reflection does not return
        /// it; it is found only by going up to the base type.
        /// </summary>
        private GameObject? _baseInside;
        public GameObject? BaseInside { get => _baseInside; set => _baseInside = value; }
    }

    private sealed class Holder : LinkBase
    {
        public readonly List<Transform> ReadOnlyItems = new();
        public object? Loose;
        public IList? AnyList;
        public Component[] Parts = [];
        public Vector3Like[] Points = [new(1), new(2)];
        public List<string> Names = new();
        [SharedWithCopies] public List<string> SharedNames = ["b"];
        public SharedData Shared = new();
        public Action? Callback;
        public Func<int>? Counter;
        public bool CopiedInside;
        /// <summary>
        /// The object copied here has no components added, so it has no Holder whose OnCloned could
        /// start a further round.
        /// </summary>
        protected internal override void OnCloned(Component original)
        {
            // A copy made while another is being made must not disturb the first one's map.
            if (Owner!.Name != "inner(Clone)") CopiedInside = GameObject.Instantiate(new GameObject("inner")) is not null;
        }
    }

    private readonly record struct Vector3Like(float X);

    private static (Holder Original, Holder Copy, GameObject Root) CopyOfLinkedHolder()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform, false);
        // Gives Loose and Parts a component inside the hierarchy to point at. The root carries a
        // Holder as well, and that is the one returned for the copy.
        var other = child.AddComponent<Holder>();
        var h = root.AddComponent<Holder>();
        h.BaseInside = child;
        h.ReadOnlyItems.Add(child.Transform);
        h.Loose = other;
        h.AnyList = new List<GameObject> { child };
        h.Parts = [other, root.Transform];
        h.Names.Add("a");
        h.Callback = () => { };
        h.Counter = () => 1;
        var copy = GameObject.Instantiate(root);
        return (h, copy.GetComponent<Holder>()!, copy);
    }

    [Fact]
    public void InnerReferencesInEveryKindOfFieldPointAtTheCopies()
    {
        using var host = TestHost.Create();
        var (original, h, root) = CopyOfLinkedHolder();
        var child = root.Transform.GetChild(0);
        Assert.Same(child.GameObject, h.BaseInside); // private field of a base class
        Assert.Same(child, Assert.Single(h.ReadOnlyItems)); // read-only list field
        Assert.NotSame(original.ReadOnlyItems, h.ReadOnlyItems);
        Assert.Same(child.GetComponent<Holder>(), h.Loose); // object-typed field
        Assert.Same(child.GameObject, Assert.IsType<List<GameObject>>(h.AnyList)[0]); // interface-typed field
        Assert.NotSame(original.AnyList, h.AnyList);
        // The array mixes a component of the child with the root's own transform, so both levels
        // of the hierarchy must be remapped, in order.
        Assert.Equal(new Component[] { child.GetComponent<Holder>()!, root.Transform }, h.Parts);
        Assert.NotSame(original.Parts, h.Parts);
    }

    [Fact]
    public void ValuesAreCopiedOrSharedAsBeforeAndListenersDropped()
    {
        using var host = TestHost.Create();
        var (original, h, _) = CopyOfLinkedHolder();
        // Vector3Like is a record struct, so the elements compare by X: equal contents, yet in a
        // separate array.
        Assert.Equal(original.Points, h.Points);
        Assert.NotSame(original.Points, h.Points);
        Assert.Equal(["a"], h.Names);
        Assert.NotSame(original.Names, h.Names);
        Assert.Same(original.Shared, h.Shared); // plain data outside the hierarchy stays shared
        Assert.Same(original.SharedNames, h.SharedNames); // a collection its component copies on write
        Assert.Null(h.Callback);
        Assert.Null(h.Counter);
        // The delegates are cleared on the copy alone; the original keeps its own.
        Assert.NotNull(original.Callback);
    }

    [Fact]
    public void CopyingFromOnClonedLeavesTheOuterCopyWhole()
    {
        using var host = TestHost.Create();
        var (_, h, root) = CopyOfLinkedHolder();
        // True only when the nested Instantiate returned an object, so the check on BaseInside
        // really follows a copy made within a copy.
        Assert.True(h.CopiedInside);
        Assert.Same(root.Transform.GetChild(0).GameObject, h.BaseInside);
        // Copies the copy, whose links must be remapped once more rather than stay with the first
        // copy's child.
        var again = GameObject.Instantiate(root).GetComponent<Holder>()!;
        Assert.NotSame(h.BaseInside, again.BaseInside);
    }
}
