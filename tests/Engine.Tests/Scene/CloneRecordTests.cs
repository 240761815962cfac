/*
 * Checks how instantiating treats records, structs and class objects that hold a Transform and sit
 * in a component's arrays and collections. Template fills a Records component with entries that
 * lead to child b and others that lead outside the root. A Place reads one spot, and the theory
 * applies it to copy and template alike, expecting each to lead to its own child. The other tests
 * cover records that need no change, values stored beside the Transform, and one record held
 * twice.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>
/// Plain data in a copied component's arrays and collections that points at parts of the hierarchy points at the
/// copy's parts: a shared record would have the copy drive its template's bones.
/// </summary>
public class CloneRecordTests
{
    /// <summary>
    /// A reference type: redirecting Part in place would change the template's entry too, so the
    /// copy needs a Bone of its own.
    /// </summary>
    public sealed record Bone(string Name, Transform? Part);
    /// <summary>
    /// A value type: copying the array already duplicates it, but the Transform inside still
    /// belongs to the template until it is remapped.
    /// </summary>
    public readonly record struct Weighted(Transform Target, float Weight);
    /// <summary>
    /// Puts the Transform one level deeper, behind a class object that is itself an array element,
    /// once through a record and once through a struct.
    /// </summary>
    public sealed class Joint
    {
        public Bone? Bone;
        public Weighted Link;
    }

    public sealed class Records : Behaviour
    {
        public Bone[] Bones = [];
        public Weighted[] Targets = [];
        public List<Bone> Listed = new();
        public Dictionary<string, Bone> Named = new();
        public Joint[] Joints = [];
        /// <summary>
        /// An array of rank two is not a Bone[], so handling for plain arrays does not cover it.
        /// </summary>
        public Bone[,] Grid = new Bone[1, 2];
    }

    /// <summary>Each place a record can sit: the part it points at read back from the component.</summary>
    public static IEnumerable<object[]> Places() =>
    [
        [new Place("array of records", r => r.Bones[1].Part)],
        [new Place("array of structs", r => r.Targets[1].Target)],
        [new Place("list of records", r => r.Listed[1].Part)],
        [new Place("dictionary of records", r => r.Named["b"].Part)],
        [new Place("record inside a class", r => r.Joints[0].Bone!.Part)],
        [new Place("struct inside a class", r => r.Joints[0].Link.Target)],
        [new Place("array of two dimensions", r => r.Grid[0, 1].Part)],
    ];

    public sealed record Place(string Kind, Func<Records, Transform?> Part)
    {
        public override string ToString() => Kind;
    }

    private static (Records Template, GameObject Root, Transform Outside) Template()
    {
        var root = new GameObject("root");
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.SetParent(root.Transform, false);
        b.SetParent(root.Transform, false);
        var outside = new GameObject("outside").Transform;
        var r = root.AddComponent<Records>();
        // Index 0 leads outside and index 1 to b, so one array holds both an entry to leave alone
        // and an entry to remap.
        r.Bones = [new Bone("outside", outside), new Bone("b", b)];
        r.Targets = [new Weighted(outside, 1f), new Weighted(b, 0.5f)];
        // Shares the Bone instances instead of making new ones: the record for b is reached
        // through Bones, Listed, Named, Joints and Grid of the same component.
        r.Listed.AddRange(r.Bones);
        r.Named["a"] = new Bone("a", a);
        r.Named["b"] = r.Bones[1];
        r.Joints = [new Joint { Bone = r.Bones[1], Link = new Weighted(b, 2f) }];
        r.Grid[0, 0] = r.Bones[0];
        r.Grid[0, 1] = r.Bones[1];
        return (r, root, outside);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_record_pointing_into_the_hierarchy_points_at_the_copy_and_the_template_keeps_its_own(Place place)
    {
        using var host = TestHost.Create();
        var (template, root, _) = Template();
        var copy = GameObject.Instantiate(root).GetComponent<Records>()!;
        // Child 1 is b, the part that the places read.
        Assert.Same(copy.Transform.GetChild(1), place.Part(copy));
        Assert.Same(root.Transform.GetChild(1), place.Part(template));
    }

    [Fact]
    public void A_record_pointing_only_outside_stays_shared_and_values_beside_the_parts_are_kept()
    {
        using var host = TestHost.Create();
        var (template, root, outside) = Template();
        var copy = GameObject.Instantiate(root).GetComponent<Records>()!;
        // The same instance, although it lies in an array whose other entry had to be replaced: a
        // Bone is duplicated only when something in it changes.
        Assert.Same(template.Bones[0], copy.Bones[0]);
        Assert.Same(template.Bones[0], copy.Grid[0, 0]);
        Assert.Same(outside, copy.Targets[0].Target);
        Assert.Equal("b", copy.Bones[1].Name);
        // Swapping the Transform must carry the rest of the value along: the name b, the weight
        // 0.5 and, inside the Joint, the weight 2.
        Assert.Equal(0.5f, copy.Targets[1].Weight);
        Assert.Equal(2f, copy.Joints[0].Link.Weight);
    }

    [Fact]
    public void A_record_held_twice_in_one_array_points_at_the_copy_in_both_places()
    {
        using var host = TestHost.Create();
        var (template, root, _) = Template();
        // Both slots now hold the one Bone for b. Remapping it only where it is first met would
        // leave slot 1 pointing at the template's child.
        template.Bones = [template.Bones[1], template.Bones[1]];
        var copy = GameObject.Instantiate(root).GetComponent<Records>()!;
        var part = copy.Transform.GetChild(1);
        Assert.All(copy.Bones, b => Assert.Same(part, b.Part));
        Assert.All(template.Bones, b => Assert.Same(root.Transform.GetChild(1), b.Part));
    }
}
