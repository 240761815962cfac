using System.Reflection;
using Jitter2;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// The island solver's lists of a step start empty and grow when contacts, joints and awake bodies first come, which
/// is in the frames a ragdoll wakes (kills). The world is made with room for more than a level holds. The lists are
/// not public; a library version without them just grows its own as before.
/// </summary>
internal static class IslandSolverRoom
{
    private static readonly (FieldInfo Field, MethodInfo Ensure, int Room)[] Lists = Find(
        ("sortedContacts", 256), ("sortedSmallConstraints", 256), ("sortedConstraints", 128), ("islandRanges", 64), ("handleToIsland", 512));

    public static void Make(World world)
    {
        foreach (var (field, ensure, room) in Lists)
            if (field.GetValue(world) is { } list) ensure.Invoke(list, [room]);
    }

    private static (FieldInfo, MethodInfo, int)[] Find(params (string Name, int Room)[] lists)
    {
        var found = new List<(FieldInfo, MethodInfo, int)>();
        foreach (var (name, room) in lists)
        {
            var field = typeof(World).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic);
            if (field?.FieldType.GetMethod("EnsureCapacity", [typeof(int)]) is { } ensure) found.Add((field, ensure, room));
        }
        return found.ToArray();
    }
}
