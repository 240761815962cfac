/*
 * Checks how AnimatorBinding.Resolve turns a bone string into a Transform. Tree builds a small
 * hierarchy holding two bones named "Hand"; the theory compares the resolved object by reference
 * with the one stored under a key, and the allocation test repeats one hit and one miss over the
 * same kind of tree. Both tests open a TestHost before building objects and hold it until they
 * end.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>Bones found by name: a plain name is the shallowest match, a path is followed, and a lookup makes no garbage.</summary>
public class BoneLookupTests
{
    // Root > Hips > (Spine > Hand, Leg), Hand (a second, shallower "Hand" under the root).
    private static (Transform root, Dictionary<string, Transform> at) Tree()
    {
        var root = new GameObject("Root").Transform;
        Transform Add(string name, Transform parent)
        {
            var t = new GameObject(name).Transform;
            t.SetParent(parent, false);
            return t;
        }
        var hips = Add("Hips", root);
        var spine = Add("Spine", hips);
        // Added before the shallower "Hand", so a search going depth first through the children in
        // order would meet this one first and fail the "Hand" case.
        var deepHand = Add("Hand", spine);
        var leg = Add("Leg", hips);
        var hand = Add("Hand", root);
        return (root, new() { ["root"] = root, ["hips"] = hips, ["spine"] = spine, ["deepHand"] = deepHand, ["leg"] = leg, ["hand"] = hand });
    }

    [Theory]
    [InlineData("", "root")]
    [InlineData("Leg", "leg")]
    [InlineData("Hand", "hand")]
    [InlineData("Hips/Spine/Hand", "deepHand")]
    [InlineData("Tail", null)]
    [InlineData("Hips/Tail", null)]
    public void ANameFindsTheShallowestMatchAndAPathIsFollowed(string bone, string? expected)
    {
        using var t = TestHost.Create();
        var (root, at) = Tree();
        var found = AnimatorBinding.Resolve(root, bone);
        if (expected is null) Assert.Null(found);
        else Assert.Same(at[expected], found);
    }

    [Fact]
    public void LookingBonesUpMakesNoGarbage()
    {
        using var t = TestHost.Create();
        var (root, _) = Tree();
        var bytes = SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                AnimatorBinding.Resolve(root, "Leg");
                // The miss is measured as well as the hit, so giving up on a name must be as free
                // of garbage as finding one.
                AnimatorBinding.Resolve(root, "Tail");
            }
        });
        Assert.Equal(0, bytes);
    }
}
