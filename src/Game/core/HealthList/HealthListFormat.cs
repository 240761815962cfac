namespace Chunkshot.Game.Core.HealthList;

/// <summary>
/// The names the health-list stream records for its list and record classes. Files of every version
/// must agree on them, so they never change.
/// </summary>
internal static class HealthListFormat
{
    public const string RecordTypeName = "Game.Ragdoll.PersistentHealth";
    public const string LibraryName = "Chunkshot.Game";
    public const string ListDefinitionName = "System.Collections.Generic.List`1";
    public const string ListTypeName = ListDefinitionName + "[[" + RecordTypeName + ", " + LibraryName + "]]";
    public const string ItemsMember = "_items";
    public const string SizeMember = "_size";
    public const string VersionMember = "_version";
    public const string HealthMember = "_health";
    public const string PathMember = "_path";

    /// <summary>Bigger files are refused unread: a real list holds a few dozen records.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The most records a list may declare, checked before any array is built.</summary>
    public const int MaxRecords = 1 << 16;
}
