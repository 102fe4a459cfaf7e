/*
 * Turns a memory dump into lines of text, thread by thread, innermost frame first. It leaves out
 * threads without a frame of the project's own code, cuts the callers beyond the outermost such
 * frame, and folds repeated frames before it limits the length.
 */
using Microsoft.Diagnostics.Runtime;

namespace SixRealms.Dev.Results;

/// <summary>The stacks of the threads of a dump that were in the project's own code, where a hung or dead test host was.</summary>
public static class Stacks
{
    private const string OwnCode = "SixRealms.";
    private const int MostFramesWalked = 20_000;
    private const int MostLinesShown = 60;

    public static List<string> Of(string dump)
    {
        List<string> lines = [];
        try
        {
            using var target = DataTarget.LoadDump(dump);
            using var runtime = target.ClrVersions[0].CreateRuntime();
            foreach (var thread in runtime.Threads)
            {
                var frames = thread.EnumerateStackTrace().Select(frame => frame.Method?.Signature).OfType<string>().Take(MostFramesWalked).ToList();
                // Frames run from the innermost call outwards, so the last match is the outermost
                // own frame. For Wait, SixRealms.A, SixRealms.B, Runner the index is 2 and three
                // frames stay: Wait, which own code called, is kept and Runner is dropped.
                var deepestOwn = frames.FindLastIndex(frame => frame.StartsWith(OwnCode, StringComparison.Ordinal));
                if (deepestOwn < 0)
                    continue;
                var deeper = frames.Count == MostFramesWalked ? $", of more than {MostFramesWalked} frames" : "";
                // Folding comes before the limit, so 10,000 equal frames in a row take one of the
                // 60 lines.
                lines.AddRange([$"thread {thread.ManagedThreadId}{deeper}:", .. Collapsed(frames.Take(deepestOwn + 1)).Take(MostLinesShown).Select(line => "    " + line)]);
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or ClrDiagnosticsException or UnauthorizedAccessException)
        {
            // Threads gathered before the failure stay in the list, and this line follows them.
            lines.Add($"The dump could not be read: {exception.Message}");
        }
        return lines;
    }

    /// <summary>A run of the same frame, as a deep recursion makes, is one line.</summary>
    private static IEnumerable<string> Collapsed(IEnumerable<string> frames)
    {
        string? last = null;
        var times = 0;
        // The appended null flushes the last run: A, A, B gives "A (2 times)", then "B".
        foreach (var frame in frames.Append(null))
        {
            if (frame == last)
            {
                times++;
                continue;
            }
            if (last is not null)
                yield return times > 1 ? $"{last} ({times} times)" : last;
            (last, times) = (frame, 1);
        }
    }
}
