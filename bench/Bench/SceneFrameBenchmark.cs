/*
 * Builds a fixed set of 2,000 spinning game objects in a test host and times whole headless frames
 * over them. Run first builds 40 trees of chained transforms, tops the set up with loose objects
 * if it is short of 2,000, and then measures. The spinner turns its own transform in Update, so
 * local rotations in the chains change from frame to frame.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Bench;

/// <summary>A headless frame of 2,000 objects in a hierarchy, one updating component each.</summary>
public sealed class SceneFrameBenchmark : IBenchmark
{
    public string Name => "scene";
    public string Description => "headless frame, 2,000 objects in a hierarchy with one Update each";

    private sealed class Spinner : Behaviour
    {
        public float Speed = 30f;
        /// <summary>
        /// A fixed step of 0.003 radians per Update at Speed 30, not scaled by frame time.
        /// </summary>
        protected internal override void Update() =>
            Transform.LocalRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, Speed * 0.0001f);
    }

    public void Run(string[] args)
    {
        using var t = TestHost.Create();
        // 40 roots x 49 children in chains of 7: deep enough for world-pose work to matter.
        var count = 0;
        for (var r = 0; r < 40; r++)
        {
            var root = new GameObject("root" + r);
            root.AddComponent<Spinner>();
            count++;
            for (var c = 0; c < 7; c++)
            {
                var parent = root.Transform;
                for (var d = 0; d < 7 && count < 2000; d++)
                {
                    var go = new GameObject($"n{r}_{c}_{d}");
                    go.Transform.SetParent(parent, false);
                    go.AddComponent<Spinner>();
                    parent = go.Transform;
                    count++;
                }
            }
        }
        // With the present numbers this adds nothing: 40 x (1 + 7 x 7) is already 2,000. It keeps
        // the total if the loops above are made smaller.
        while (count < 2000)
        {
            new GameObject("extra").AddComponent<Spinner>();
            count++;
        }
        Console.WriteLine($"objects: {t.Host.ObjectCount}");
        Measure.Run("frame (2,000 objects)", 200, 2000, () => t.Host.RunFrame());
    }
}
