namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hash of a chunk root's name that seeds the strong-enemy choice: two djb2 accumulators over the even and
/// odd UTF-16 units, combined; arithmetic wraps at 32 bits. A unit of 0 ends the name, as in a C string.
/// </summary>
public static class ChunkNameHash
{
    public static int Compute(string name)
    {
        unchecked
        {
            uint a = 5381, b = 5381;
            for (int k = 0; k < name.Length; k += 2)
            {
                if (name[k] == '\0') break;
                a = (a * 33) ^ name[k];
                if (k + 1 >= name.Length || name[k + 1] == '\0') break;
                b = (b * 33) ^ name[k + 1];
            }
            return (int)(a + b * 1566083941u);
        }
    }
}
