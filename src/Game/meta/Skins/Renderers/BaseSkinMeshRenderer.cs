using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Builds and shows the visible mesh of a skin and plays its death and stun looks.</summary>
public abstract class BaseSkinMeshRenderer : Behaviour
{
    public Transform _skinRoot = null!;
    public Transform _skinParent = null!;
    protected Dictionary<string, Transform> _bonesDictionary = new();

    public IReadOnlyDictionary<string, Transform> Bones => _bonesDictionary;

    /// <summary>Bone names to bones, breadth-first from the skin root: the shallowest of a name wins.</summary>
    public virtual void Init() => _skinRoot.FillChildrenNames(_bonesDictionary);

    public abstract void Hide();

    public abstract void Show();

    public virtual void DeathEffect(PlayerBulletEffect? effects, Vector3 position) { }

    public virtual void StunEnableEffect() { }

    public virtual void StunDisableEffect() { }

    public virtual Renderer? GetRenderer() => null;

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A copy maps its own bones, never the template's.
        _bonesDictionary = new Dictionary<string, Transform>();
    }
}
