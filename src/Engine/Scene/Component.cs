namespace Chunkshot.Engine.Scene;

/// <summary>Something attached to a <see cref="GameObject"/>. Every object has exactly one <see cref="Scene.Transform"/>.</summary>
public abstract class Component
{
    internal GameObject? Owner;
    internal bool Removed;
    // The type's copy plan, kept by an original that has been copied and handed on to its copies.
    internal CopyPlan? Plan;

    public GameObject GameObject => Owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => GameObject.Transform;
    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }
    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed => Removed || Owner is null || Owner.IsDestroyed;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren(results, includeInactive);

    /// <summary>Called on a copy after cloning, once every reference inside the copied hierarchy points at the copies.</summary>
    protected internal virtual void OnCloned(Component original) { }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    /// <summary>Resets engine bookkeeping on a fresh copy.</summary>
    internal virtual void ResetRuntimeState()
    {
        Owner = null;
        Removed = false;
    }

    public override string ToString() => $"{Owner?.Name ?? "<detached>"} ({GetType().Name})";
}
