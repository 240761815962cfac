using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 7: sets the mass of the rigid body an object carries; captures only masses that differ from the template's.</summary>
public sealed class RigidbodyExtension : ChunkRecordExtension<RigidbodyData>
{
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, RigidbodyData record)
    {
        if (objects.Require<Rigidbody>(record.Id, Name, index) is { } body) body.Mass = record.Mass;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.TemplateOf(id)?.GetComponent<Rigidbody>() is not { } template) return;
        if (capture.Get<Rigidbody>(id) is not { } body) return;
        if (!Approximately(body.Mass, template.Mass)) Add(new RigidbodyData { Id = capture.Id(id), Mass = body.Mass });
    }

    /// <summary>Equal within a millionth of the larger magnitude, or within 8 times the smallest positive float.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
