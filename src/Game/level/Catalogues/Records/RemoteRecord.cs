using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.Level;

/// <summary>
/// Reads a catalogue's remote JSON record. A text that is empty or does not parse leaves the shipped
/// catalogue as it is: the failure is logged and reported as "Place;JSON_Parsing".
/// </summary>
internal static class RemoteRecord
{
    public static T? Parse<T>(string text, string place) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warning($"{place}: no remote record; keeping the shipped catalogue");
            return null;
        }
        return JsonSetting.TryParse(text, place, JsonSetting.Object<T>, out T record) ? record : null;
    }
}
