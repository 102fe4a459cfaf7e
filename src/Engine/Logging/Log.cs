namespace SixRealms.Engine;

/// <summary>Hands the engine's messages to its receivers, and faults to standard error as well.</summary>
public sealed class Log
{
    /// <summary>Raised with the message, the stack trace and the kind.</summary>
    public event Action<string, string, LogKind>? Received;

    public void Write(string message, LogKind kind = LogKind.Info) => Received?.Invoke(message, "", kind);

    public void Report(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Received?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogKind.Exception);
    }

    /// <summary>Runs a callback whose failure must not end the game. A node's failure goes to its boundary as well.</summary>
    internal void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
            Blame(argument as Node);
        }
    }

    /// <summary>Tells the boundary nearest to the node where a fault happened, so that it can release what waits on the failed work.</summary>
    internal void Blame(Node? source)
    {
        if (source?.Closest<IFaultBoundary>() is not { } boundary)
            return;
        try
        {
            boundary.OnFault();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
