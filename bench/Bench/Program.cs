using Chunkshot.Bench;

string which = args.Length > 0 ? args[0] : "";
switch (which)
{
    case "synth":
        return SynthBench.Run();
    default:
        Console.Error.WriteLine("usage: Chunkshot.Bench <case>; cases: synth");
        return 2;
}
