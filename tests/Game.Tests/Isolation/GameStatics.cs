using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chunkshot.Game.Tests.Isolation;

/// <summary>
/// The game's mutable statics (settings, seams, singletons, caches) as they were before the first test, put
/// back after every test so no test sees what an earlier one left behind, whatever order they run in.
/// </summary>
internal static class GameStatics
{
    private static readonly object Gate = new();
    private static List<(FieldInfo Field, object? Value)>? _snapshot;

    // Taken as the test assembly loads, before any test class is made.
    [ModuleInitializer]
    internal static void Snapshot()
    {
        // Level generation is seeded from the wall clock; tests see one fixed moment so every run builds the same levels.
        Chunkshot.Game.Core.PlayerData.Var.UnixSeconds = () => FixedUnixSeconds;
        lock (Gate) _snapshot ??= Take();
    }

    /// <summary>The moment the tests' clock stands at (2026-01-01 00:00 UTC).</summary>
    public const long FixedUnixSeconds = 1_767_225_600;

    public static void Restore()
    {
        lock (Gate)
        {
            _snapshot ??= Take();
            foreach (var (field, value) in _snapshot) field.SetValue(null, value);
            // The shared chunk materials keep their objects; a level's world recolours them in place.
            Chunkshot.Game.Chunks.Prefabs.ChunkMaterials.ApplyPalette(new Chunkshot.Game.Config.Worlds.WorldPalette());
        }
    }

    public static int Count => _snapshot?.Count ?? 0;

    private static List<(FieldInfo, object?)> Take()
    {
        var fields = new List<(FieldInfo, object?)>();
        foreach (var type in SafeTypes(typeof(Chunkshot.Game.Config.GlobalSettings).Assembly))
        {
            if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
            var statics = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.IsInitOnly).ToList();
            if (statics.Count == 0) continue;
            try
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                foreach (var f in statics) fields.Add((f, f.GetValue(null)));
            }
            catch (Exception)
            {
                // A type whose initializer needs a running host keeps its statics as tests leave them.
            }
        }
        return fields;
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
