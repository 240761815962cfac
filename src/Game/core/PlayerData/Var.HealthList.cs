namespace Chunkshot.Game.Core.PlayerData;

// The saved health of armoured enemies lives in a file of its own; this flag says it was written whole.
public static partial class Var
{
    public static bool HealthListSaved { get => GetBool("HealthListSaved", BoolRule.One); set => SetBool("HealthListSaved", value); }
}
