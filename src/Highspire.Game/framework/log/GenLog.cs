using System.Diagnostics;
using System.Globalization;

namespace Highspire.Framework;

/// <summary>The game's log. A message below the display level is dropped without being formatted.</summary>
public sealed partial class GenLog : PersistentSingleton<GenLog>
{
    const int mMsgBufSize = 2048;

    /// <summary>What was logged before there was a file to write it to.</summary>
    static readonly Queue<string> mMsgBuf = [];

    static LogType mDisplayLevel = LogType.Debug;

    public enum LogType
    {
        Debug,
        Info,
        Warning,
        Error,
        None,
    }

    public static GenLog? Instance => _mInstance;

    public static void AllowOutputType(LogType pAllowType) => mDisplayLevel = pAllowType;

    /// <summary>
    /// The calls that led here, without source lines: finding those loads the reader of debug symbols, some megabytes that
    /// stay for the rest of the run, and a first start logs a stack on its way.
    /// </summary>
    public static string StackHere => new StackTrace(1, fNeedFileInfo: false).ToString();

    /// <summary>The calls through which the error came, without source lines, as <see cref="StackHere"/>.</summary>
    public static string StackOf(Exception error) => new StackTrace(error, fNeedFileInfo: false).ToString();

    public static void LogDebug(string pFormat, params ReadOnlySpan<object?> pParams) => Log(LogType.Debug, pFormat, pParams);

    public static void Log(string pFormat, params ReadOnlySpan<object?> pParams) => Log(LogType.Info, pFormat, pParams);

    public static void LogWarning(string pFormat, params ReadOnlySpan<object?> pParams) => Log(LogType.Warning, pFormat, pParams);

    public static void LogError(string pFormat, params ReadOnlySpan<object?> pParams) => Log(LogType.Error, pFormat, pParams);

    public static void Assert(bool pCondition, string pAssertMsg, bool pThrowException)
    {
        if (pCondition) return;
        var message = $"Assert {pAssertMsg} Failed: \n{StackHere}";
        Instance?.Write(message, LogType.Error);
        if (pThrowException) throw new InvalidOperationException(message);
    }

    /// <summary>Of the assertions only the one that may throw is checked; this and the two below are switched off.</summary>
    public static void Assert(bool pCondition) { }

    public static void Assert(bool pCondition, string pFormat, params ReadOnlySpan<object?> pParams) { }

    public static void AssertNoThrow(bool pCondition, string pFormat, params ReadOnlySpan<object?> pParams) { }

    /// <summary>What a console line of that level begins with.</summary>
    public static string ConsolePrefix(LogType level) => level >= LogType.Warning ? $"{level}: " : "";

    static void Log(LogType level, string format, ReadOnlySpan<object?> parameters)
    {
        if (level < mDisplayLevel) return;
        var message = parameters.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, parameters);
        if (Instance is { } logger)
        {
            logger.Write(message, level);
            return;
        }

        mMsgBuf.Enqueue(message);
        if (level < LogType.Warning && mMsgBuf.Count > mMsgBufSize) mMsgBuf.Dequeue();
        Echo(message, level);
    }

    static void Echo(string message, LogType level)
    {
        if (Host.IsOpen) Host.Platform.WriteLine(ConsolePrefix(level) + message);
        else Console.WriteLine(ConsolePrefix(level) + message);
    }
}
