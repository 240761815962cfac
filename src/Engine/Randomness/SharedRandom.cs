using System.Numerics;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Randomness;

/// <summary>
/// The engine's shared generator. The app seeds it from --seed at start-up; level generation reseeds it so
/// every random choice of a level follows from one number. Everything here draws from <see cref="Generator"/>,
/// the current host's own.
/// </summary>
public static class SharedRandom
{
    public static SeededRandom Generator => HostLocal<SharedRandomState>.Current.Generator;

    public static void InitState(int seed) => Generator.Reset(seed);

    public static int Seed => Generator.Seed;

    public static RandomState State
    {
        get => Generator.State;
        set => Generator.State = value;
    }

    public static int Next() => Generator.Next();
    public static int Next(int bound) => Generator.Next(bound);
    public static int Range(int min, int maxExclusive) => Generator.Range(min, maxExclusive);
    public static float Range(float min, float maxInclusive) => Generator.Range(min, maxInclusive);
    public static float Value => Generator.Value;
    public static Vector3 InsideUnitSphere => Generator.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Generator.OnUnitSphere;
    public static Vector2 InsideUnitCircle => Generator.InsideUnitCircle;
    public static void Shuffle<T>(IList<T> list) => Generator.Shuffle(list);
}
