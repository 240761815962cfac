namespace Chunkshot.Game.Core.HealthList;

/// <summary>One member of a class record: its name, its type and, for a class, its class name and library.</summary>
internal readonly record struct NrbfMember(string Name, NrbfMemberKind Kind, string ClassName = "", int LibraryId = 0);
