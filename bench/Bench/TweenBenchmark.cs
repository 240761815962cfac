/*
 * Measures the tween engine by stepping it by hand rather than through frames. Run starts 2,000
 * endless value tweens and reports on them, then kills them and does the same with 2,000 of mixed
 * kinds. Report gives the time of a step and the bytes it allocates. The static arrays are the
 * targets the value tweens write to.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Bench;

/// <summary>One hand step of 2,000 running tweens: plain value tweens, then a mix with transforms, sequences and shakes.</summary>
public sealed class TweenBenchmark : IBenchmark
{
    public string Name => "tween";
    public string Description => "Tweens.Step over 2,000 running tweens (value tweens; mixed kinds)";

    private static readonly float[] Floats = new float[2000];
    private static readonly Vector3[] Vectors = new Vector3[2000];

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        for (var i = 0; i < 2000; i++)
        {
            // The lambdas need their own copy: they would otherwise share the loop variable, which
            // ends at 2000, past the end of the arrays.
            var k = i;
            // Endless loops keep the number of running tweens constant while steps are timed.
            // Durations from 1.0 to 1.6 seconds keep the tweens from all turning round in the same
            // step.
            if ((i & 1) == 0) Tweens.To(() => Floats[k], v => Floats[k] = v, 1f, 1f + k % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            else Tweens.To(() => Vectors[k], v => Vectors[k] = v, Vector3.One, 0.5f + k % 5 * 0.1f).SetLoops(-1);
        }
        Report("2,000 value tweens");

        Tweens.KillAll();
        var transforms = Enumerable.Range(0, 200).Select(i => new GameObject("t" + i).Transform).ToArray();
        for (var i = 0; i < 2000; i++)
        {
            // As 200 is a multiple of 5, a transform gets ten tweens of a single kind: number 7 is
            // used at 7, 207, 407 and so on, all shakes.
            var t = transforms[i % transforms.Length];
            var k = i;
            switch (i % 5)
            {
                case 0: t.TweenLocalMove(new Vector3(1, 2, 3), 0.8f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.TweenLocalRotate(new Vector3(0, 90, 0), 0.6f).SetLoops(-1); break;
                case 2: t.TweenShakePosition(0.5f, 0.2f, seed: k).SetLoops(-1); break;
                case 3:
                    Tweens.Sequence().AppendInterval(0.1f).Append(t.TweenScale(1.2f, 0.3f))
                        .AppendCallback(() => Floats[k] += 1f).SetLoops(-1);
                    break;
                default: Tweens.To(() => Floats[k], v => Floats[k] = v, 1f, 0.4f).SetLoops(-1, LoopType.Incremental); break;
            }
        }
        Report("2,000 mixed tweens");
    }

    private static void Report(string label)
    {
        Console.WriteLine($"{label}: {Tweens.ActiveCount} active");
        Measure.Run($"step ({label})", 200, 2000, () => Tweens.Step(1f / 60f, 1f / 60f), "us");
        // Measure's own stopwatch allocates; count the steps alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The counter covers the current thread only, so the steps have to run here. The total is
        // divided by the same 1,000.
        for (var i = 0; i < 1000; i++) Tweens.Step(1f / 60f, 1f / 60f);
        Console.WriteLine($"  tween steps alone: {(GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0:F1} B allocated per step");
    }
}
