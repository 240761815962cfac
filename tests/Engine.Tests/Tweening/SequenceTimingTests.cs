/*
 * Tests when the parts of a sequence run: appended, joined, inserted and prepended items, nested
 * sequences, and loops of whole sequences. Tests compare the driven values and the log of fired
 * callbacks at chosen times. The main timeline is replayed with one large step and with small
 * ones, because the order of callbacks must not depend on step size.
 */
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class SequenceTimingTests : TweenFixture
{
    private readonly List<string> _log = new();
    private float _a, _b;

    // After PrependInterval(0.5): a 0->1 on [0.5, 1.5], "cb" at 1.5, interval to 2, b 0->2 on [2, 3] joined by
    // a 1->0 on [2, 2.5], "ins" at 0.75; 3 s in all.
    private Sequence Build() =>
        Tweens.Sequence()
            .Append(Tweens.To(() => _a, v => _a = v, 1f, 1f).SetEase(Ease.Linear)
                .OnStart(() => _log.Add("a-start")).OnComplete(() => _log.Add("a-done")))
            .AppendCallback(() => _log.Add("cb"))
            .AppendInterval(0.5f)
            .Append(Tweens.To(() => _b, v => _b = v, 2f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => _a, v => _a = v, 0f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => _log.Add("ins"))
            .PrependInterval(0.5f)
            .OnComplete(() => _log.Add("seq-done"));

    public static TheoryData<float, float, float, float, string> Timeline()
    {
        var data = new TheoryData<float, float, float, float, string>();
        // time, expected a, expected b, step size (0 = one step), callbacks fired so far
        foreach (var dt in new[] { 0f, 0.1f, 1f / 60f })
        {
            data.Add(0.3f, 0f, 0f, dt, "");
            // The first tween starts at 0.5, so 0.3 s of it has run. The inserted callback was
            // placed at 0.25 and moved to 0.75 by the later prepend.
            data.Add(0.8f, 0.3f, 0f, dt, "a-start ins");
            // The tween's end and "cb" share the time 1.5; the tween's completion has to come
            // first.
            data.Add(1.6f, 1f, 0f, dt, "a-start ins a-done cb");
            // 0.2 s into the last part: a has fallen from 1 by 0.2 / 0.5 to 0.6, while b has risen
            // to 2 * 0.2 = 0.4.
            data.Add(2.2f, 0.6f, 0.4f, dt, "a-start ins a-done cb");
            data.Add(3.5f, 0f, 2f, dt, "a-start ins a-done cb seq-done");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Timeline))]
    public void CallbacksAndValuesFollowTheTimeline(float time, float a, float b, float dt, string fired)
    {
        var seq = Build();
        Assert.Equal(3f, seq.Duration, 4);
        Play(time, dt);
        Assert.Equal(a, _a, 3);
        Assert.Equal(b, _b, 3);
        Assert.Equal(fired, string.Join(' ', _log));
        // A finished sequence kills itself, so only times past 3 s leave nothing active.
        Assert.Equal(time > 3f ? 0 : 1, Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(0.5f, 0f, "")]
    [InlineData(1.5f, 0.5f, "in0")]
    [InlineData(2.5f, 0.5f, "in0 in1 in0")]
    [InlineData(3.5f, 1f, "in0 in1 in0 in1 out")]
    public void NestedSequenceLoopsInsideItsParent(float time, float x, string fired)
    {
        var value = 0f;
        // One loop lasts 1 s, so within its parent this sequence fills 1 to 3 s. At 2.5 s it is
        // half way through its second loop, with "in0" fired twice and "in1" once.
        var inner = Tweens.Sequence()
            .AppendCallback(() => _log.Add("in0"))
            .Append(Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => _log.Add("in1"))
            .SetLoops(2);
        Tweens.Sequence().AppendInterval(1f).Append(inner).AppendCallback(() => _log.Add("out"));
        // Appending takes the inner sequence off the list of roots, leaving only the outer one to
        // count.
        Assert.Equal(1, Tweens.ActiveCount);
        Play(time, 0.125f);
        Assert.Equal(x, value, 4);
        Assert.Equal(fired, string.Join(' ', _log));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 0.5f, 1)]
    [InlineData(LoopType.Restart, 2.75f, 1.5f, 2)]
    [InlineData(LoopType.Restart, 3.5f, 2f, 3)]
    [InlineData(LoopType.Yoyo, 1.25f, 1.5f, 1)]
    [InlineData(LoopType.Yoyo, 1.75f, 0.5f, 1)]
    [InlineData(LoopType.Yoyo, 2.5f, 1f, 2)]
    [InlineData(LoopType.Yoyo, 3.5f, 2f, 3)]
    public void SequenceLoopsReplayOrPlayBack(LoopType type, float time, float expected, int loopsDone)
    {
        // First half x 0->1, second half x 1->2, 0.5 s each; both halves drive the same value.
        var x = 0f;
        var steps = 0;
        // The second tween takes its start value when its turn comes, not when it is created. It
        // therefore runs from 1 to 2; starting from 0 would give 1 instead of 1.5 at 2.75 s.
        Tweens.Sequence()
            .Append(Tweens.To(() => x, v => x = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(Tweens.To(() => x, v => x = v, 2f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3, type)
            .OnStepComplete(() => steps++);
        Play(time, 0.125f);
        // For Yoyo at 1.25 s the second loop has played back 0.25 s at 2 units a second, from 2
        // down to 1.5. At 2.5 s the third loop runs forward again and is at 1.
        Assert.Equal(expected, x, 4);
        Assert.Equal(loopsDone, steps);
    }

    [Fact]
    public void CallbackAtTimeZeroOfEachRestartLoopFiresOncePerLoop()
    {
        var count = 0;
        Tweens.Sequence().AppendCallback(() => count++).AppendInterval(1f).SetLoops(3);
        // Loops begin at 0, 1 and 2 s. The end of one loop is the start of the next, and that
        // shared moment must fire the callback only once.
        Play(2.5f, 0.25f);
        Assert.Equal(3, count);
    }
}
