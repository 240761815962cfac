/*
 * Emits two small dynamic methods that load and store one field, and exposes them as delegates
 * beside the field itself. The constructor tries TryCompile first and falls back to
 * FieldInfo.GetValue and SetValue, so callers use Get and Set the same way either way. Neither
 * emitted method boxes or unboxes, so the field and its declaring type must both be reference
 * types.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Chunkshot.Engine.Scene;

/// <summary>A compiled getter and setter of one reference-typed instance field, private and read-only ones included.</summary>
internal sealed class FieldAccess
{
    public readonly FieldInfo Field;
    public readonly Func<object, object?> Get;
    public readonly Action<object, object?> Set;

    public FieldAccess(FieldInfo field)
    {
        Field = field;
        (Get, Set) = TryCompile(field) ?? (field.GetValue, field.SetValue);
    }

    // Compiled once per field; where emitting is not allowed, reflection still copies correctly, only slower.
    private static (Func<object, object?>, Action<object, object?>)? TryCompile(FieldInfo f)
    {
        try
        {
            var owner = f.DeclaringType!;
            // Owning the method by the declaring type, with visibility checks skipped, lets the IL
            // reach private fields.
            var get = new DynamicMethod("get_" + f.Name, typeof(object), [typeof(object)], owner, skipVisibility: true);
            var g = get.GetILGenerator();
            g.Emit(OpCodes.Ldarg_0);
            g.Emit(OpCodes.Castclass, owner);
            g.Emit(OpCodes.Ldfld, f);
            g.Emit(OpCodes.Ret);
            var set = new DynamicMethod("set_" + f.Name, null, [typeof(object), typeof(object)], owner, skipVisibility: true);
            var s = set.GetILGenerator();
            s.Emit(OpCodes.Ldarg_0);
            s.Emit(OpCodes.Castclass, owner);
            s.Emit(OpCodes.Ldarg_1);
            // Stfld does not check the value's type, so the cast does; null passes it, which lets
            // a field be cleared.
            if (f.FieldType != typeof(object)) s.Emit(OpCodes.Castclass, f.FieldType);
            s.Emit(OpCodes.Stfld, f);
            s.Emit(OpCodes.Ret);
            return (get.CreateDelegate<Func<object, object?>>(), set.CreateDelegate<Action<object, object?>>());
        }
        catch (Exception e) when (e is NotSupportedException or InvalidProgramException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
