/*
 * Compares the numbers and object ids of a loaded cover record with the links table and with the
 * templates the chunk's objects come from. Index bounds are tested first, then the components, and
 * the first mismatch throws, so one run reports one problem. Both helpers build their exception
 * through the check with the record's offset, which LoadData stored when it entered the record.
 * Nothing is created or changed here.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Modes.Cover;

public sealed partial class CoverModeExtension
{
    /// <summary>
    /// Before any object exists: template indexes fit the links table, and the objects the assembly finds
    /// components on come from templates that carry them. A chunk that fails is replaced like a damaged one.
    /// </summary>
    public void CheckTemplates(ChunkTemplateCheck check)
    {
        // Without a record there is nothing to compare; LoadData sets this flag only after a whole
        // record has been read.
        if (!_data.IsCorrect) return;
        var d = _data;
        var links = _config;
        Index(check, d.CamerasPrefabId, links._cameraPrefabs.Length, "CamerasPrefabId", "camera");
        foreach (var p in d.SpawnPoints) Index(check, p.PrefabId, links._enemyPrefabs.Length, $"spawn point {p.Id} PrefabId", "enemy");
        foreach (var h in d.SecondaryHostages) Index(check, h.PrefabId, links._hostagePrefabs.Length, $"secondary hostage {h.Id} PrefabId", "hostage");

        Carries<AgentRunnerController>(check, d.AgentId, "the hostage (AgentId)");
        Carries<NavMeshAgent>(check, d.AgentId, "the hostage (AgentId)");
        // The camera and the path may sit on different objects of the template, so the active
        // subtree is searched for each; one found only under an inactive object counts as missing.
        if (check.TemplateOf(d.CameraRailId) is { } rail
            && (CoverSubtree.First<VirtualCamera>(rail.Transform) is null || CoverSubtree.First<SmoothPath>(rail.Transform) is null))
            throw check.Fail(this, _recordOffset, $"the camera rail, object {d.CameraRailId}, comes from template '{rail.Name}', which has no level camera and rail");
        foreach (var k in d.KillingRigidbodies) Carries<KillingRigidbody>(check, k.Id, "a killing body");
        foreach (var k in d.KillingAnimated) Carries<KillingRigidbodyAnimated>(check, k.Id, "an animated killing body");
        foreach (var c in d.Checkpoints) Carries<CoverModeCheckpoint>(check, c.Id, "a checkpoint");
        foreach (var a in d.Annihilators) Carries<Annihilator>(check, a.Id, "an annihilator");
        foreach (var e in d.Elevators) Carries<ObstacleLogicElevator>(check, e.Id, "an elevator");
        foreach (var b in d.BridgeImpulseDatas) Carries<BridgeImpulse>(check, b.Id, "a bridge impulse");
    }

    private void Index(ChunkTemplateCheck check, int index, int count, string field, string what)
    {
        // Positions start at zero, so an index equal to the count already fails: with 3 templates,
        // 2 passes and 3 throws.
        if (index >= count)
            throw check.Fail(this, _recordOffset, $"{field} {index} is past the {count} {what} templates of {CoverModeLinks.Path}");
    }

    // Objects made empty are left to the assembly, which names what it misses on them.
    private void Carries<T>(ChunkTemplateCheck check, int id, string what) where T : Component
    {
        // Asks the template's own object, not its children, and passes when the id has no
        // template.
        if (check.TemplateOf(id) is { } template && template.GetComponent<T>() is null)
            throw check.Fail(this, _recordOffset, $"{what}, object {id}, comes from template '{template.Name}', which has no {typeof(T).Name}");
    }
}
