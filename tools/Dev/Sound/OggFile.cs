/*
 * Pipes a Stereo into the external oggenc as interleaved 16-bit samples, and decodes a file back
 * into two float channels. SoundVerb calls Write and then Read on the same path, so its figures
 * describe what the codec left. Nothing is shared between calls.
 */
using System.Diagnostics;
using NVorbis;

namespace SixRealms.Dev.Sound;

/// <summary>Writes Ogg Vorbis files through oggenc, and reads them with the decoder that the game uses.</summary>
public static class OggFile
{
    public static void Write(string path, Stereo sound, int quality)
    {
        new FileInfo(path).Directory?.Create();
        // The stream's serial number is random unless given, which would change every file on every run.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Stereo.Rate}", $"--quality={quality}", "--serial=1", "--output", path, "-"];
        using var encoder = new Process { StartInfo = new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true } };
        encoder.Start();
        // Disposing the writer flushes it and closes the pipe. oggenc reads until then, so waiting
        // for its exit inside this block would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length; i++)
            {
                // 0.5 becomes 16384 and -1 becomes -32767. Samples must lie within -1 to 1, since
                // the cast does not clamp.
                input.Write((short)Math.Round(sound.Left[i] * short.MaxValue));
                input.Write((short)Math.Round(sound.Right[i] * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    public static Stereo Read(string path)
    {
        // Unclipped, so that peaks which the codec pushed past 1 still show when measured.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        if (reader is not { Channels: 2, SampleRate: Stereo.Rate })
            throw new InvalidDataException($"{path} is not stereo at {Stereo.Rate} Hz.");
        List<float> left = [], right = [];
        var buffer = new float[8192];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            for (var i = 0; i < count; i += 2)
            {
                left.Add(buffer[i]);
                right.Add(buffer[i + 1]);
            }
        }
        return new Stereo([.. left], [.. right]);
    }
}
