/*
 * Builds a crowd of figures in a test host and times their animation by calling the animators
 * directly, without running host frames. The first measurement moves, turns and steps each figure
 * and then reads its bones; the second only steps the animators. Both work on the same figures, so
 * the second carries on from the poses the first left.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Figures;

namespace Chunkshot.Bench;

/// <summary>
/// Cover runners' animation alone: figures running at staggered times, each frame moved and leant at the root
/// (the agent and the lean), animated, then their hips and head read in world space (the bone tracking).
/// </summary>
public sealed class RunnerAnimationBenchmark : IBenchmark
{
    public string Name => "animrun";
    public string Description => "30 running figures: move, animate, read hips and head (cover runners' animation)";

    public void Run(string[] args)
    {
        // Unlike a missing argument, one that is not a number throws.
        var count = args.Length > 0 ? int.Parse(args[0]) : 30;
        using var t = TestHost.Create();
        var controller = FigureControllers.Hostage();
        var animators = new Animator[count];
        var roots = new Transform[count];
        var tracked = new List<Transform>();
        for (var i = 0; i < count; i++)
        {
            var figure = FigureBuilder.Build(FigurePresets.Enemy, controller, "Runner" + i);
            roots[i] = figure.Transform;
            // Rows of six, two units apart: runner 7 stands at x 2, z 2, since 7 % 6 and the
            // integer division 7 / 6 both give 1.
            roots[i].Position = new Vector3(i % 6 * 2f, 0, i / 6 * 2f);
            animators[i] = figure.GetComponent<Animator>()!;
            // Five speeds from 0.9 to 1.1 repeat through the crowd.
            animators[i].SetFloat(AnimatorParams.RunSpeed, 0.9f + i % 5 * 0.05f);
            // The cast keeps the fraction: runner 15 of 30 starts at 0.5, where integer division
            // would start them all at 0.
            animators[i].Play("Run", 0, i / (float)count);
            animators[i].Enabled = false;
            tracked.Add(AnimatorBinding.Resolve(roots[i], FigureBones.Hips)!);
            tracked.Add(AnimatorBinding.Resolve(roots[i], FigureBones.Head)!);
        }
        var frame = 0;
        var sum = Vector3.Zero;
        void Step()
        {
            frame++;
            for (var i = 0; i < count; i++)
            {
                roots[i].Position += new Vector3(0, 0, 0.05f);
                roots[i].Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame * 0.001f + i);
                animators[i].Step(1f / 60f);
            }
            // Read after the roots have moved and the animators stepped, so the positions belong
            // to this frame; the sum is printed at the end to keep the reads in use.
            foreach (var b in tracked) sum += b.Position;
        }
        Measure.Run($"move, animate, read bones ({count} runners)", 300, 3000, Step);
        // The gap between this figure and the one above is roughly the cost of moving the roots
        // and reading the bones.
        Measure.Run($"animator steps only ({count} runners)", 300, 3000, () =>
        {
            foreach (var a in animators) a.Step(1f / 60f);
        });
        Console.WriteLine($"states: {string.Join(", ", animators.GroupBy(a => a.GetCurrentStateInfo().Name).Select(g => $"{g.Key} {g.Count()}"))} ({sum.Length():F0})");
    }
}
