using System;
using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    private const char newLineSplitter = '\n';

    private static void ApplicationLog(string condition, string stackTrace, LogKind type)
    {
        if (type is not (LogKind.Warning or LogKind.Error or LogKind.Exception))
            return;
        var callStack = stackTrace.Split(newLineSplitter, StringSplitOptions.RemoveEmptyEntries);
        Crash.Report(type == LogKind.Warning ? "warning" : "exception", condition, callStack);
    }

    /// <summary>Reports errors; safe on any thread and in the middle of building another event.</summary>
    public static class Crash
    {
        [ThreadStatic]
        private static bool reporting;

        public static void Report(string type, string description, IEnumerable<string> callStack)
        {
            // A report that fails logs an exception, which must not be reported in its turn.
            if (reporting)
                return;
            reporting = true;
            try
            {
                List<string> pairs =
                [
                    Jsoner.Pair("type", type),
                    Jsoner.Pair("description", description),
                    .. callStack.Select((line, index) => Jsoner.Pair($"stack{index}", line)),
                ];
                Design.NewEvent("kel_error", Jsoner.Enclose(pairs), Provider.Default);
            }
            finally
            {
                reporting = false;
            }
        }
    }
}
