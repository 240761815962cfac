/*
 * Times a crowd of animated figures without a window. Run builds the figures on one shared
 * controller and gives each a Driver, which fires animation triggers after random waits. It then
 * times whole host frames and, with the animators disabled, bare Step calls, so the animation's
 * share of a frame can be judged.
 */
using Chunkshot.Game.Gameplay.Figures;
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Bench;

/// <summary>100 enemy figures on the stock controller, driven through aim, shoot, idle and hits, stepped headless.</summary>
public sealed class AnimationBenchmark : IBenchmark
{
    public string Name => "anim";
    public string Description => "100 animated figures stepped headless (target: at most 1 ms per frame)";

    private sealed class Driver : Behaviour
    {
        /// <summary>
        /// Hashed once for all drivers; the list wraps round, so three of every six triggers are
        /// Shoot.
        /// </summary>
        private static readonly int[] Ids = new[] { "Aim", "Shoot", "Shoot", "Idle", "Hit", "Shoot" }.Select(Animator.StringToHash).ToArray();
        public Random Random = new(1);
        private Animator _animator = null!;
        private float _wait;
        private int _next;

        protected internal override void Start()
        {
            _animator = GetComponent<Animator>()!;
            // Next(2) gives 0 or 1, so the blend is either 0 or 2/11.
            _animator.SetFloat("IdleBlend", Random.Next(2) * 2f / 11f);
            _wait = (float)Random.NextDouble();
        }

        protected internal override void Update()
        {
            _wait -= Chunkshot.Engine.Core.Time.DeltaTime;
            if (_wait > 0f) return;
            _animator.SetTrigger(Ids[_next++ % Ids.Length]);
            _wait = 0.3f + (float)Random.NextDouble() * 0.9f;
        }
    }

    public void Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0]) : 100;
        using var t = TestHost.Create();
        var controller = FigureControllers.Enemy();
        var animators = new List<Animator>();
        for (var i = 0; i < count; i++)
        {
            var figure = FigureBuilder.Build(FigurePresets.Enemy, controller, "Enemy" + i);
            figure.Transform.Position = new Vector3(i % 10 * 2f, 0, i / 10 * 2f);
            // Seeding by index makes runs repeatable yet keeps the figures out of step. The seed
            // must be in place before Start draws from it.
            figure.AddComponent<Driver>().Random = new Random(i);
            animators.Add(figure.GetComponent<Animator>()!);
        }
        Console.WriteLine($"figures: {count}, objects: {t.Host.ObjectCount}");
        t.RunFrames(120);
        Measure.Run($"headless frame ({count} figures)", 300, 3000, () => t.Host.RunFrame());
        // No host frame runs from here on, so the drivers fire no more triggers and the animators
        // advance only through the Step calls below.
        foreach (var a in animators) a.Enabled = false;
        Measure.Run($"animator steps only ({count} figures)", 300, 3000, () =>
        {
            foreach (var a in animators) a.Step(1f / 60f);
        });
        var states = animators.GroupBy(a => a.GetCurrentStateInfo().Name).Select(g => $"{g.Key} {g.Count()}");
        Console.WriteLine("states at the end: " + string.Join(", ", states));
    }
}
