using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace SixRealms.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing its own lines while the sound card is looked for: without a card it prints
/// eight. The first of them, the one that says what it missed, is kept for the game's own line.
/// </summary>
/// <remarks>
/// The library hands each message to a handler as a format and its values. The handler here takes the format and the first
/// value, which the calling conventions of Linux on x64 and arm64 pass where a sixth fixed argument would be; a message with
/// more values than one keeps its format as it is.
/// </remarks>
internal static unsafe partial class SoundLibraryMessages
{
    private static readonly Lock Guard = new();
    private static string? first;

    /// <summary>What the library said first, if it said anything since <see cref="Catch"/>.</summary>
    public static string? First
    {
        get
        {
            lock (Guard)
                return first;
        }
    }

    /// <summary>From now on the library's messages come here instead of standard error. Does nothing where there is no such library.</summary>
    public static void Catch()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetHandler(&Hear);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(byte* file, int line, byte* function, int error, byte* format, nint value)
    {
        var text = Marshal.PtrToStringUTF8((nint)format) ?? "";
        var values = Specifier().Matches(text);
        if (values is [var only])
            text = text.Replace(only.Value, only.Value[^1] == 's' ? Marshal.PtrToStringUTF8(value) : $"{(int)value}", StringComparison.Ordinal);
        lock (Guard)
            first ??= text;
    }

    [GeneratedRegex("%[sdi]")]
    private static partial Regex Specifier();

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, void> handler);
}
