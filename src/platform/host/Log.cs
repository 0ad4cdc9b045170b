namespace MagicCube.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong that the code foresaw and dealt with.</summary>
    Error,

    /// <summary>An exception that nothing caught ended a callback.</summary>
    Fault,
}

/// <summary>Diagnostics as plain text. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warn(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Fault(Exception fault) => Written?.Invoke(LogLevel.Fault, fault.ToString());

    /// <summary>Runs a call so that a fault in it is logged and ends nothing but that call.</summary>
    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }
}
