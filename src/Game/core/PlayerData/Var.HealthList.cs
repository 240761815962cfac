using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.HealthList;

namespace Chunkshot.Game.Core.PlayerData;

// The saved health of armoured enemies, kept in a file of its own and cached for the run.
public static partial class Var
{
    public const string HealthListFileName = "healthList.txt";

    /// <summary>The file beside the player's other data (each data folder has its own).</summary>
    public static string HealthListFilePath => Path.Combine(DataFolders.PersistentDataPath, HealthListFileName);

    /// <summary>The file was written whole; without it the file is not read.</summary>
    public static bool HealthListSaved { get => GetBool("HealthListSaved", BoolRule.One); set => SetBool("HealthListSaved", value); }

    /// <summary>
    /// The saved list, or null when none was saved. Setting it caches the list and writes the file; a
    /// failed write leaves the flag off, so the next launch ignores the file while this run keeps the list.
    /// </summary>
    public static List<PersistentHealth>? HealthList
    {
        get
        {
            if (S.HealthList == null && HealthListSaved) S.HealthList = HealthListFile.Load(HealthListFilePath);
            return S.HealthList;
        }
        set
        {
            HealthListSaved = false;
            try
            {
                HealthListFile.Save(HealthListFilePath, value ?? new List<PersistentHealth>());
                HealthListSaved = true;
            }
            catch (Exception e)
            {
                Log.Error("Error on save health: " + e.Message);
            }
            S.HealthList = value;
        }
    }

    /// <summary>Forgets the cached list, as a new launch would (tests, data-folder switches).</summary>
    internal static void ForgetHealthList() => S.HealthList = null;
}
