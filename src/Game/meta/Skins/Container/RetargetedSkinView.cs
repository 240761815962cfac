using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The level as another view has it, with enemy guns aimed at a chosen target (none holds their fire).</summary>
public sealed class RetargetedSkinView(ISkinLevelView level, Transform? target) : ISkinLevelView
{
    public GameMode Mode => level.Mode;

    public bool IsCoverScene => level.IsCoverScene;

    public Transform? PlayerHead => target;

    /// <summary>Aims the current context's enemy guns at the target from now on.</summary>
    public static void Aim(Transform? target)
    {
        var context = Core.Context.GameContext.Current;
        context.Provide<ISkinLevelView>(new RetargetedSkinView(context.Require<ISkinLevelView>(), target));
    }
}
