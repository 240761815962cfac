using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// The twenty extensions of a chunk file, always in this order: an extension's position is the index
/// stored in the file. A fresh controller is made for every chunk read, so no records carry over.
/// </summary>
public sealed class ExtensionController
{
    public const int ExtensionCount = 20;

    private readonly IChunkSaveExtension[] _extensions =
    [
        new PatternControllerExtension(),
        new RoundPatternBoundsExtension(),
        new TutorialExtension(),
        new DifficultyEnemyEnablerExtension(),
        new EnemyExtension(),
        new PathSegmentExtension(),
        new ExplosiveExtension(),
        new RigidbodyExtension(),
        new ChildTransformLinkExtension(),
        new AirEnemyMovementExtension(),
        CoverModeBlock(),
        BossBlock(f => f.CreateBossMode(), () => new UnreadableBossModeExtension()),
        new HiddenExtension(),
        new CameraRigCartExtension(),
        new CameraRigPathExtension(),
        DestroyBoss?.CreatePathEvents() ?? new UnreadableDestroyBossPathEventsExtension(),
        new RigidbodyLauncherExtension(),
        BossBlock(f => f.CreateMinions(), () => new UnreadableMinionExtension()),
        DestroyBoss?.CreateAccelerator() ?? new UnreadableDestroyBossAcceleratorExtension(),
        DestroyBoss?.CreateRage() ?? new UnreadableDestroyBossRageExtension(),
    ];

    private readonly List<int> _readIndexes = new();

    // The destroy-boss mode provides blocks 15, 18 and 19; without it a file listing one fails cleanly there.
    private static IDestroyBossBlockFactory? DestroyBoss => GameContext.Current.Service<IDestroyBossBlockFactory>();

    public IReadOnlyList<IChunkSaveExtension> Extensions => _extensions;

    // The cover mode provides block 10; without it a file listing the block fails cleanly there.
    private static IChunkSaveExtension CoverModeBlock() =>
        GameContext.Current.Service<ICoverModeBlockFactory>()?.Create() ?? new UnreadableCoverModeExtension();

    // The boss mode provides blocks 11 and 17 the same way.
    private static IChunkSaveExtension BossBlock(Func<IBossModeBlockFactory, IChunkSaveExtension> create, Func<IChunkSaveExtension> unreadable) =>
        GameContext.Current.Service<IBossModeBlockFactory>() is { } factory ? create(factory) : unreadable();

    /// <summary>The block indexes of the file last read, in file order (repeats included).</summary>
    public IReadOnlyList<int> ReadIndexes => _readIndexes;

    public T Get<T>() where T : IChunkSaveExtension => _extensions.OfType<T>().First();

    public int IndexOf(IChunkSaveExtension extension) => Array.IndexOf(_extensions, extension);

    /// <summary>Reads the whole extension list first, then each listed block in list order.</summary>
    public void LoadData(ChunkByteReader reader)
    {
        reader.EnterSection("extension list");
        int count = reader.ReadUInt16();
        var indexes = new int[count];
        for (int i = 0; i < count; i++)
        {
            int at = reader.Position;
            indexes[i] = reader.ReadUInt16();
            if (indexes[i] >= ExtensionCount)
                throw new ChunkReadException(reader.ChunkName, $"extension list entry {i}", at, $"extension index {indexes[i]} (there are {ExtensionCount} extensions)");
        }
        foreach (int index in indexes)
        {
            var extension = _extensions[index];
            reader.EnterBlock(index, extension.GetType().Name);
            extension.LoadData(reader);
            _readIndexes.Add(index);
        }
    }

    /// <summary>Applies every extension, index 0 to 19, whether or not its block was in the file.</summary>
    public void WriteToTransforms(ChunkObjects transforms)
    {
        foreach (var extension in _extensions) extension.WriteToTransforms(transforms);
    }

    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        foreach (var extension in _extensions) extension.ReadFromTransforms(config, transforms, transformsData);
    }

    /// <summary>The extensions that have something to write, ascending: count, indexes, then their blocks.</summary>
    public void SaveData(ChunkByteWriter writer)
    {
        var present = new List<int>();
        for (int i = 0; i < _extensions.Length; i++)
            if (_extensions[i].IsNeedSave()) present.Add(i);
        writer.WriteUInt16((ushort)present.Count);
        foreach (int index in present) writer.WriteUInt16((ushort)index);
        foreach (int index in present) _extensions[index].SaveData(writer);
    }

    /// <summary>Checks the blocks whose records depend on their objects' templates.</summary>
    public void CheckTemplates(ChunkTemplateCheck check)
    {
        foreach (var extension in _extensions)
            if (extension is IChunkTemplateCheck checkable) checkable.CheckTemplates(check);
    }
}
