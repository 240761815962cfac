namespace Chunkshot.Engine.Animation;

/// <summary>
/// The stock figure clips, authored in code for a figure of <see cref="ReferenceHeight"/>, built once on first
/// use. Clips registered later under the same name (from JSON, say) replace them.
/// </summary>
public static partial class ClipLibrary
{
    /// <summary>The height the clips' position keys are authored for; animators scale them to their figure.</summary>
    public const float ReferenceHeight = 1.8f;

    public const string IdleClip = "idle", AimClip = "aim", ShootClip = "shoot", AfterShootClip = "after-shoot",
        RunClip = "run", WalkClip = "walk", StunClip = "stun", KneelClip = "kneel", HitClip = "hit", FallClip = "fall",
        DieClip = "die", WinClip = "win", DanceClip = "dance", GreetingClip = "greeting", RoarClip = "roar", AttackClip = "attack";

    private static readonly Dictionary<string, Func<AnimationClip>> Stock = new()
    {
        [IdleClip] = Idle, [AimClip] = Aim, [ShootClip] = Shoot, [AfterShootClip] = AfterShoot,
        [RunClip] = Run, [WalkClip] = Walk, [StunClip] = Stun, [KneelClip] = Kneel, [HitClip] = Hit, [FallClip] = Fall,
        [DieClip] = Die, [WinClip] = Win, [DanceClip] = Dance, [GreetingClip] = Greeting, [RoarClip] = Roar, [AttackClip] = Attack,
    };

    private static readonly Dictionary<string, AnimationClip> Built = new();
    private static readonly object Gate = new();

    /// <summary>The names of the stock clips.</summary>
    public static IReadOnlyCollection<string> StockNames => Stock.Keys;

    public static AnimationClip Get(string name) =>
        TryGet(name, out var clip) ? clip : throw new KeyNotFoundException($"no animation clip '{name}'");

    public static bool TryGet(string name, out AnimationClip clip)
    {
        lock (Gate)
        {
            if (Built.TryGetValue(name, out clip!)) return true;
            if (!Stock.TryGetValue(name, out var make)) return false;
            Built[name] = clip = make();
            return true;
        }
    }

    /// <summary>Adds a clip, or replaces the one of that name.</summary>
    public static void Register(AnimationClip clip)
    {
        lock (Gate) Built[clip.Name] = clip;
    }

    /// <summary>Registers every clip in the *.json files of a folder; returns how many were read.</summary>
    public static int LoadFolder(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order())
        {
            try
            {
                Register(ClipJson.Parse(File.ReadAllText(file)));
                count++;
            }
            catch (Exception e) when (e is FormatException or System.Text.Json.JsonException or IOException)
            {
                Logging.Log.Error($"Animation clip {Path.GetFileName(file)} not loaded: {e.Message}");
            }
        }
        return count;
    }
}
