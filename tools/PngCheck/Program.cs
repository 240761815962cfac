using Chunkshot.Tools.PngCheck;

// Exit 0 when every PNG given exists and shows a picture (not one flat colour), 1 otherwise.
if (args.Length == 0)
{
    Console.Error.WriteLine("Usage: PngCheck FILE.png [...]");
    return 2;
}
int failures = 0;
foreach (var path in args)
{
    try
    {
        var check = PictureCheck.Of(PngImage.Read(File.ReadAllBytes(path)));
        Console.WriteLine($"{path}: {check}");
        if (!check.LooksDrawn)
        {
            Console.Error.WriteLine($"{path}: looks blank");
            failures++;
        }
    }
    catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"{path}: {e.Message}");
        failures++;
    }
}
return failures == 0 ? 0 : 1;
