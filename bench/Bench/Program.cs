using Chunkshot.Bench;

var name = args.Length > 0 ? args[0] : "";
switch (name)
{
    case "nav":
        NavBench.Run();
        return 0;
    default:
        Console.Error.WriteLine($"unknown benchmark '{name}'; cases: nav");
        return 1;
}
