using Chunkshot.Bench;

return args.FirstOrDefault() switch
{
    "store" => StoreBench.Run(),
    "log" => LogBench.Run(),
    "assets" => AssetBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Bench <store|log|assets>");
    return 1;
}
