using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace SixRealms.Tests;

/// <summary>For tests of sockets and other processes, which no stepped clock governs.</summary>
public static class RealTime
{
    /// <summary>Such tests take turns: a process that is being started holds every open port for a moment.</summary>
    public const string Collection = "Ports and processes";

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {description}.");
            meanwhile?.Invoke();
        }
    }
}
