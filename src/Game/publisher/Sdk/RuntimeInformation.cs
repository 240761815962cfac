namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>The SDK's view of the device and the application.</summary>
public sealed class RuntimeInformation
{
    /// <summary>The application version, "major.minor.patch".</summary>
    public string version = ApplicationVersion();

    public string platform = "desktop";

    public string operatingSystem = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The device identifier of the installation; empty until the identifier stage of start-up.</summary>
    public string advertisingId = "";

    private static string ApplicationVersion()
    {
        var v = typeof(RuntimeInformation).Assembly.GetName().Version;
        return v == null ? "1.0.0" : $"{v.Major}.{v.Minor}.{Math.Max(0, v.Build)}";
    }
}
