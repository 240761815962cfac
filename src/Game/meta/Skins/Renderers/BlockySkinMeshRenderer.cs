using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A block figure: with blood on, its body goes when its blocks burst, a moment after the kill.</summary>
public sealed class BlockySkinMeshRenderer : ConfigurableSkinMeshRenderer
{
    public float _deathDelay = 0.35f;

    public override void AfterDeathEffect()
    {
        if (!GlobalSettings.CanInstantiateBlood()) return;
        SkinNeighbours.Timer.AddDelayListener(OnEndDeathEffect, _deathDelay);
    }

    public void OnEndDeathEffect()
    {
        if (_bodyObject.IsAlive()) _bodyObject!.SetActive(false);
    }
}
