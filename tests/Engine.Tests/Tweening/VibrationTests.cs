/*
 * Checks that shakes and punches move a vector around its start and bring it back. Record plays a
 * tween in 1/60 s steps and keeps the value after each one, and the tests then judge the samples
 * by distance, direction and count. The last test steps by hand instead, because it cuts a shake
 * short.
 */
using System.Numerics;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class VibrationTests : TweenFixture
{
    private static readonly Vector3 Start = new(1, 2, 3);

    /// <summary>The value after every 1/60 s step until the tween is gone.</summary>
    private static List<Vector3> Record(Func<Func<Vector3>, Action<Vector3>, Tween> make)
    {
        // The getter and setter share this local, so each recording begins at Start and none
        // affects another.
        var value = Start;
        var tween = make(() => value, v => value = v);
        var samples = new List<Vector3>();
        // The cap of 600 steps, 10 s, ends the loop even if the tween never does.
        for (var i = 0; i < 600 && tween.IsActive; i++)
        {
            Tweens.Step(1f / 60f, 1f / 60f);
            samples.Add(value);
        }
        return samples;
    }

    [Fact]
    public void ShakeIsTheSameForTheSameSeedAndEndsAtTheStart()
    {
        var a = Record((g, s) => Tweens.Shake(g, s, 0.9f, 0.5f, vibrato: 10, randomness: 90, seed: 7));
        var b = Record((g, s) => Tweens.Shake(g, s, 0.9f, 0.5f, vibrato: 10, randomness: 90, seed: 7));
        var c = Record((g, s) => Tweens.Shake(g, s, 0.9f, 0.5f, vibrato: 10, randomness: 90, seed: 8));
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
        // 0.9 s is 54 steps of 1/60 s; one more is allowed because the summed float steps may fall
        // just short.
        Assert.InRange(a.Count, 54, 55);
        Assert.Equal(Start, a[^1]);
        Assert.Equal(Start, c[^1]);
        // A strength of 0.5 on each of three axes reaches at most 0.5 * sqrt(3), about 0.866, from
        // the start.
        Assert.All(a, v => Assert.True(Vector3.Distance(v, Start) <= 0.5f * MathF.Sqrt(3f) + 1e-4f));
        Assert.True(a.Max(v => Vector3.Distance(v, Start)) > 0.3f);
    }

    [Fact]
    public void ShakeFadesOutAndStaysOnTheAxesWithStrength()
    {
        var samples = Record((g, s) => Tweens.Shake(g, s, 1f, new Vector3(1, 0, 0.5f), vibrato: 20, seed: 3));
        Assert.All(samples, v => Assert.Equal(Start.Y, v.Y));
        var n = samples.Count;
        // Compares the peak of the first quarter with that of the last; single samples would not
        // do, as a shake also passes close to the start.
        var early = samples.Take(n / 4).Max(v => Vector3.Distance(v, Start));
        var late = samples.Skip(3 * n / 4).Max(v => Vector3.Distance(v, Start));
        Assert.True(late < early * 0.5f, $"early {early}, late {late}");
    }

    [Fact]
    public void ShakeWithoutFadeKeepsItsStrength()
    {
        var samples = Record((g, s) => Tweens.Shake(g, s, 1f, 1f, vibrato: 20, randomness: 0, fadeOut: false, seed: 5));
        // With no randomness every shake goes straight back through the start along one line.
        var dir = Vector3.Normalize(samples.First(v => Vector3.Distance(v, Start) > 0.1f) - Start);
        // The cross product with a unit direction is the distance from the line, so it is near
        // zero on either side of the start.
        Assert.All(samples, v => Assert.True(Vector3.Cross(v - Start, dir).Length() < 1e-3f));
        Assert.True(samples.Skip(samples.Count * 3 / 4).Max(v => Vector3.Distance(v, Start)) > 0.9f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void PunchSwingsBackToTheStart(float elasticity)
    {
        var punch = new Vector3(0, 2, 0);
        var samples = Record((g, s) => Tweens.Punch(g, s, punch, 0.5f, vibrato: 6, elasticity: elasticity));
        Assert.Equal(Start, samples[^1]);
        var along = samples.Select(v => Vector3.Dot(v - Start, Vector3.UnitY)).ToList();
        // The peak may fall between two samples, hence the room below 2.
        Assert.InRange(along.Max(), 1.8f, 2f);
        // With elasticity 1 the value swings past the start to the far side; with 0 it stays on
        // the side of the punch.
        if (elasticity > 0f) Assert.True(along.Min() < -1f, $"min {along.Min()}");
        else Assert.True(along.Min() > -1e-4f, $"min {along.Min()}");
        Assert.All(samples, v => Assert.Equal(Start.X, v.X));
    }

    [Fact]
    public void KilledWithCompleteAShakeRestoresTheStart()
    {
        var value = Start;
        var shake = Tweens.Shake(() => value, v => value = v, 1f, 1f, seed: 1);
        Play(0.33f);
        // Makes sure the shake has moved the value, or the restore below would prove nothing.
        Assert.NotEqual(Start, value);
        shake.Kill(complete: true);
        Assert.Equal(Start, value);
    }
}
