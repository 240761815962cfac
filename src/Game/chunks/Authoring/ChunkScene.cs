using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>A chunk laid out as objects (index = record id), with the names and template ids their records carry.</summary>
public sealed record ChunkScene(string Name, IReadOnlyList<Transform> Objects, IReadOnlyList<string> Names, IReadOnlyList<ushort> PrefabIds);
