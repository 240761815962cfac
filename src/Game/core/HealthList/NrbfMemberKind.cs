namespace Chunkshot.Game.Core.HealthList;

/// <summary>The member types the health list needs: an int, a string, an object of a named class.</summary>
internal enum NrbfMemberKind
{
    Int32,
    String,
    Class,
}
