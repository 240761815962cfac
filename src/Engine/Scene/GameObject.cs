using System.Numerics;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// An object in a scene: a name, a layer, a tag, a transform and components. Objects made while a
/// template is being built stay detached: they are in no scene and their behaviours do not run.
/// </summary>
public sealed partial class GameObject
{
    internal readonly List<Component> Components;
    /// <summary>Counts additions and removals of components, for caches of what an object carries.</summary>
    internal int ComponentsVersion;
    internal Scenes.Scene? SceneRef;
    private bool _activeSelf = true;
    internal bool ActiveInHierarchyCache;
    internal bool MarkedForDestroy;
    private int _layer;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool IsDestroyed { get; internal set; }

    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "layers are 0-31");
    }

    public Scenes.Scene? Scene => SceneRef;
    internal SceneRuntime? Runtime => SceneRef?.Runtime;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Components = new List<Component>(4);
        Transform = new Transform();
        Transform.Owner = this;
        Components.Add(Transform);
        var target = SceneRuntime.CreationScene();
        if (target is not null)
        {
            SceneRef = target;
            target.AddRoot(this);
            target.Runtime.Activate(this);
        }
    }

    /// <summary>A copy shell used by cloning: same name, detached, no components but its transform, room for as many as its original's.</summary>
    internal GameObject(string name, int componentCapacity)
    {
        Name = name;
        Components = new List<Component>(Math.Max(componentCapacity, 1));
        Transform = new Transform();
        Transform.Owner = this;
        Components.Add(Transform);
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => ActiveInHierarchyCache;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        var rt = Runtime;
        if (rt is null) return;
        var parentActive = Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy;
        if (!parentActive) return;
        if (value) rt.Activate(this);
        else rt.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} cannot be added as a component");
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    internal Component Attach(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed");
        c.Owner = this;
        Components.Add(c);
        ComponentsVersion++;
        if (c is Behaviour b && ActiveInHierarchyCache) Runtime!.AwakeAndEnable(b);
        return c;
    }

    public override string ToString() => Name;

    public static GameObject? Find(string name) => SceneRuntime.CurrentOrNull?.FindActive(name);

    /// <summary>Adds every active and enabled behaviour of the loaded scenes that is a <typeparamref name="T"/>, in hierarchy order.</summary>
    public static void FindActive<T>(List<T> into) where T : class => SceneRuntime.CurrentOrNull?.CollectActive(into);

    public static void Destroy(GameObject? obj, float delay = 0f) => SceneRuntime.CurrentOrNull?.ScheduleDestroy(obj, delay);

    public static void Destroy(Component? component, float delay = 0f) => SceneRuntime.CurrentOrNull?.ScheduleDestroy(component, delay);

    /// <summary>Destroys at once; for teardown code only (frame code uses <see cref="Destroy(GameObject, float)"/>).</summary>
    public static void DestroyImmediate(GameObject? obj) => SceneRuntime.DestroyNow(obj);

    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        ObjectCloner.Instantiate(original, parent, null, null);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCloner.Instantiate(original, parent, position, rotation);

    public static void DontDestroyOnLoad(GameObject obj) => SceneRuntime.CurrentOrNull?.MoveToPersistent(obj);
}
