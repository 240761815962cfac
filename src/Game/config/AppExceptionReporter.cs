using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Config;

/// <summary>
/// Reports a configuration failure as the analytics event "app_exception_custom" with the tag
/// "Class;Reason" (e.g. "BonusLevelsConfig;JSON_Parsing") and the error text. The analytics facade
/// provides an <see cref="IAppExceptionSink"/> on the game context; until then a report is only logged.
/// </summary>
public static class AppExceptionReporter
{
    public const string EventName = "app_exception_custom";
    public const string JsonParsing = "JSON_Parsing";

    public static void Report(string place, string reason, string detail = "") => ReportTag(place + ";" + reason, detail);

    /// <summary>A report whose tag is given whole (a few callers send a place without a reason).</summary>
    public static void ReportTag(string tag, string detail = "")
    {
        Log.Warning($"{EventName} {tag}: {detail}");
        var sink = GameContext.Current.Service<IAppExceptionSink>();
        if (sink == null) return;
        try { sink.Send(EventName, tag, detail); }
        catch (Exception e) { Log.Exception(e, $"{EventName} {tag} could not be sent"); }
    }
}
