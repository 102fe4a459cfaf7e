namespace SixRealms.Engine;

/// <summary>How serious a log message is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Exception,
}
