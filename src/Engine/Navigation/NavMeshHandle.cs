namespace Chunkshot.Engine.Navigation;

/// <summary>Names nav data added to <see cref="NavMesh"/>; the id is what other data refers to.</summary>
public readonly record struct NavMeshHandle(int Id)
{
    public static NavMeshHandle None => default;
    public bool IsValid => Id > 0 && NavMesh.GetData(this) is not null;
}
