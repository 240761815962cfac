using Chunkshot.Game.Chunks.Bindings;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 7: sets the mass of the rigid body an object carries; captures only masses that differ from the template's.</summary>
public sealed class RigidbodyExtension : ChunkRecordExtension<RigidbodyData>
{
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, RigidbodyData record)
    {
        if (!ChunkBindings.Physics.TrySetMass(objects[record.Id].GameObject, record.Mass))
            objects.Skip(Name, index, record.Id, "has no rigid body");
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.TemplateOf(id) is not { } template) return;
        var physics = ChunkBindings.Physics;
        if (!physics.TryGetMass(capture.Transforms[id].GameObject, out float mass) || !physics.TryGetMass(template, out float templateMass)) return;
        if (!Approximately(mass, templateMass)) Add(new RigidbodyData { Id = capture.Id(id), Mass = mass });
    }

    /// <summary>Equal within a millionth of the larger magnitude, or within 8 times the smallest positive float.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
