namespace Chunkshot.Engine.Audio.Synth;

/// <summary>A sine lookup with linear interpolation: accurate to about 1e-6 and far cheaper than MathF.Sin per sample.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    /// <summary>sin(2π·phase) for a phase in cycles, 0 ≤ phase &lt; 1.</summary>
    public static float Sample(float phase)
    {
        float x = phase * Size;
        int i = (int)x;
        float frac = x - i;
        i &= Size - 1;
        return Table[i] + (Table[i + 1] - Table[i]) * frac;
    }

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (int i = 0; i <= Size; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return table;
    }
}
