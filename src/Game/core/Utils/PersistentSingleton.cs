using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

/// <summary>The "one for the whole run" rule of long-lived service components.</summary>
public static class PersistentSingleton
{
    /// <summary>
    /// Makes <paramref name="self"/> the instance and keeps its object across scene loads; when another live
    /// instance exists, destroys this object instead and returns false.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Component
    {
        if (instance.IsAlive() && instance != self)
        {
            GameObject.Destroy(self.GameObject);
            return false;
        }
        instance = self;
        GameObject.DontDestroyOnLoad(self.GameObject);
        return true;
    }
}
