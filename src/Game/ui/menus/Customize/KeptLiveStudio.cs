using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// A turning preview's studio put aside when its cell went: the same item shown turning again (the grid
/// opened again) takes it back instead of building its model anew.
/// </summary>
public sealed record KeptLiveStudio(string Key, GameObject Studio, Transform Turntable, Camera Camera, RenderTexture Texture, GameObject Model)
{
    public void Release()
    {
        if (Studio.IsAlive()) GameObject.Destroy(Studio);
        Texture.Release();
    }
}
