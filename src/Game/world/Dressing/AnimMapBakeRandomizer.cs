using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay.Rendering;

namespace Chunkshot.Game.World.Dressing;

/// <summary>
/// Staggers a crowd drawn with baked animation: instances of one material share a few property blocks whose
/// animation offsets split the clip evenly, and each instance takes one at random, so neighbours move out of step.
/// </summary>
public class AnimMapBakeRandomizer : Behaviour
{
    public const string AnimLenProperty = "_AnimLen";
    public const string AnimOffsetProperty = "_AnimOffset";

    // One set of blocks per material for the whole game: every crowd of it keeps drawing in a few batches.
    private static Dictionary<int, MaterialPropertyBlock[]> MaterialProps => GameContext.Current.State<AnimMapBakeBlocks>().ByMaterial;

    public int _count = 4;
    public MeshRenderer? _renderer;
    public InstanceRenderController? _instanceRender;

    protected override void Start()
    {
        if (_renderer?.SharedMaterial is not { } material || _instanceRender is not { IsSupportInstancing: true } render) return;
        int key = InstanceIds.Of(material);
        var blocks = BlocksFor(key, material.GetFloat(AnimLenProperty, 1f), _count);
        int index = SharedRandom.Range(0, Math.Max(1, _count));
        if (index < blocks.Length) render.SetMaterialProps(key, blocks[index]);
    }

    /// <summary>The blocks of a material: the first asker's count decides how many, offsets animLen / count apart.</summary>
    public static MaterialPropertyBlock[] BlocksFor(int materialKey, float animLen, int count)
    {
        if (MaterialProps.TryGetValue(materialKey, out var blocks)) return blocks;
        blocks = new MaterialPropertyBlock[Math.Max(0, count)];
        for (int i = 0; i < blocks.Length; i++)
        {
            blocks[i] = new MaterialPropertyBlock();
            blocks[i].SetFloat(AnimOffsetProperty, animLen / count * i);
        }
        MaterialProps[materialKey] = blocks;
        return blocks;
    }

    /// <summary>Drops a material's set (tests that made one put the table back).</summary>
    internal static bool Forget(int materialKey) => MaterialProps.Remove(materialKey);
}
