/*
 * Checks the stock clips by posing a built figure and reading where its bones end up, and checks
 * that clips load from JSON. The pose tests open a TestHost, build a Probe for one clip, move it
 * to a time in seconds with At and read bones through its indexer. The indexer reads the live rig,
 * so a position must be stored before the next At call poses the figure again. The remaining tests
 * look at clip data alone and build no figure.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Tests.Animation;

public class ClipLibraryTests
{
    /// <summary>A figure holding one clip at a time in seconds, for reading where its bones are.</summary>
    private sealed class Probe
    {
        private readonly Animator _animator;
        public readonly FigureRig Rig;

        public Probe(string clip, FigureRecipe? spec = null)
        {
            var c = new AnimatorController();
            // The single state is named "S" because At plays it by that name.
            c.BaseLayer.AddState("S", ClipLibrary.Get(clip));
            var root = FigureBuilder.Build(spec ?? new FigureRecipe(), c);
            Rig = root.GetComponent<FigureRig>()!;
            _animator = root.GetComponent<Animator>()!;
            // Switched off so that frames do not advance the clip; the pose then changes through
            // the manual Step in At.
            _animator.Enabled = false;
            Clip = ClipLibrary.Get(clip);
        }

        public AnimationClip Clip { get; }

        public Probe At(float seconds)
        {
            // Play takes a normalised time, hence the division: 0.25 s into a clip of 0.5 s would
            // be 0.5. The step of zero that follows applies the pose without moving time on.
            _animator.Play("S", 0, seconds / Clip.Length);
            _animator.Step(0f);
            return this;
        }

        public Vector3 this[string bone] => Rig.Bone(bone).Position;
    }

    [Fact]
    public void EveryStockClipIsBuiltAndAnimatesOnlyFigureBones()
    {
        var names = new[] { "idle", "aim", "shoot", "after-shoot", "run", "walk", "stun", "kneel", "hit", "fall", "die", "win", "dance", "greeting", "roar", "attack" };
        // The first argument is the superset, so further stock clips may exist without failing
        // this, but a missing one of these names does.
        Assert.Subset(ClipLibrary.StockNames.ToHashSet(), names.ToHashSet());
        var bones = FigureBones.Hierarchy.Select(h => h.Bone).ToHashSet();
        foreach (var n in names)
        {
            var clip = ClipLibrary.Get(n);
            Assert.Equal(n, clip.Name);
            Assert.NotEmpty(clip.Tracks);
            Assert.All(clip.Tracks, tr => Assert.Contains(tr.Bone, bones));
            // Both ends are inclusive: an event may sit exactly at the start or at the clip's
            // length.
            Assert.All(clip.Events, e => Assert.InRange(e.Time, 0f, clip.Length));
        }
    }

    [Fact]
    public void AShotKicksTheGunUpAndSettlesBack()
    {
        using var t = TestHost.Create();
        var p = new Probe("shoot");
        var start = p.At(0f)[B.RightHand];
        var kick = p.At(0.05f)[B.RightHand];
        var end = p.At(0.35f)[B.RightHand];
        Assert.True(kick.Y > start.Y + 0.05f, $"hand rises on the kick ({start.Y} -> {kick.Y})");
        // The last argument is a tolerance in units of height, not a number of decimals, so the
        // hand may settle up to 0.01 away from where it began.
        Assert.Equal(start.Y, end.Y, 0.01f);
        Assert.True(start.Z > 0.4f, "the gun hand is out in front while aiming");
        Assert.Contains(p.Clip.Events, e => e.Name == "Shoot" && e.Time == 0f);
    }

    [Theory]
    [InlineData("die", -1f)]
    [InlineData("fall", 1f)]
    public void DeathFallsBackwardAndAFallGoesDownForward(string clip, float direction)
    {
        using var t = TestHost.Create();
        var p = new Probe(clip).At(ClipLibrary.Get(clip).Length);
        var head = p[B.Head];
        Assert.True(head.Y < 0.45f, $"the head is down ({head.Y})");
        // Multiplying by the direction lets one test serve both ways: a head at Z -0.7 with
        // direction -1 gives 0.7, which passes, while the same head with direction 1 gives -0.7
        // and fails.
        Assert.True(head.Z * direction > 0.6f, $"the head lies to the {(direction < 0 ? "back" : "front")} ({head.Z})");
        Assert.InRange(p[B.Hips].Y, 0.05f, 0.3f);
    }

    [Fact]
    public void ADanceBouncesOnEveryBeat()
    {
        using var t = TestHost.Create();
        var p = new Probe("dance");
        var up = p.At(0f)[B.Hips].Y;
        var down = p.At(0.25f)[B.Hips].Y;
        var upAgain = p.At(0.5f)[B.Hips].Y;
        Assert.True(up - down > 0.05f);
        Assert.Equal(up, upAgain, 0.005f);
        // Operands are evaluated left to right, so At has already posed the figure when the head
        // is read, and hand and head come from the same moment.
        var armUpFirst = p.At(0f)[B.RightHand].Y > p[B.Head].Y;
        var armUpSecond = p.At(0.5f)[B.LeftHand].Y > p[B.Head].Y;
        Assert.True(armUpFirst && armUpSecond, "one arm up, then the other");
    }

    [Theory]
    [InlineData("run", 0.3f, 0.25f)]
    [InlineData("walk", 0.5f, 0.1f)]
    public void StridesSwingArmsAgainstLegs(string clip, float half, float minSwing)
    {
        using var t = TestHost.Create();
        var p = new Probe(clip);
        // Measured from the hips, so that movement of the whole body along Z does not count as
        // swing.
        var handA = p.At(0f)[B.LeftHand].Z - p[B.Hips].Z;
        // Reads the pose set by the At call in the line before; swapping the two lines would read
        // the figure before it was posed at zero.
        var footA = p[B.LeftFoot].Z - p[B.Hips].Z;
        var handB = p.At(half)[B.LeftHand].Z - p[B.Hips].Z;
        var footB = p[B.LeftFoot].Z - p[B.Hips].Z;
        Assert.True(handA - handB > minSwing, $"the left hand swings ({handA} vs {handB})");
        Assert.True(footB - footA > minSwing, "the left foot swings the other way");
        Assert.Equal(2, p.Clip.Events.Count(e => e.Name == "Footstep"));
    }

    [Theory]
    [InlineData("win", 0f, B.LeftHand)]
    [InlineData("win", 0f, B.RightHand)]
    [InlineData("greeting", 0.8f, B.RightHand)]
    public void CheeringAndWavingRaiseTheHandsOverTheHead(string clip, float at, string hand)
    {
        using var t = TestHost.Create();
        var p = new Probe(clip).At(at);
        Assert.True(p[hand].Y > p[B.Head].Y + 0.1f);
    }

    [Fact]
    public void KneelingPutsAKneeOnTheGroundAtAnyFigureSize()
    {
        using var t = TestHost.Create();
        foreach (var height in new[] { 1.8f, 3.6f })
        {
            var p = new Probe("kneel", new FigureRecipe { Height = height }).At(0.5f);
            // The limits grow with the figure: the knee may be up to 0.216 high at height 1.8 and
            // 0.432 at 3.6, so a kneel offset that did not scale would show.
            Assert.InRange(p[B.RightLowerLeg].Y, 0f, 0.12f * height);
            Assert.True(p[B.Head].Y < 0.8f * height);
        }
    }

    [Fact]
    public void JsonClipsLoadFromTheContentFolderAndReplaceByName()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Content", "Animation");
        Assert.True(ClipLibrary.LoadFolder(folder) >= 1);
        var salute = ClipLibrary.Get("salute");
        Assert.False(salute.Loop);
        Assert.Equal(1.2f, salute.Length);
        Assert.Equal("Salute", Assert.Single(salute.Events).Name);
        var hips = salute.Tracks.Single(tr => tr.Bone == B.Hips);
        Assert.Equal(KeyInterpolation.Linear, hips.Positions[0].Interpolation);
        // Here the last argument is a number of decimals: the sampled height must match to four
        // places.
        Assert.Equal(0.01f, hips.SamplePosition(0.15f, 1.2f, false).Y, 4);
        // The first text has no name; the second has a rotation key with just two numbers. Both
        // must be refused with a FormatException.
        Assert.Throws<FormatException>(() => ClipJson.Parse("{\"length\": 1}"));
        Assert.Throws<FormatException>(() => ClipJson.Parse("{\"name\": \"x\", \"length\": 1, \"tracks\": [{\"bone\": \"Hips\", \"rotations\": [[0, 1]]}]}"));
    }
}
