namespace SixRealms.Dev.Sound;

/// <summary>A piece or an effect: tracks, written section by section or note by note, and how they are mixed.</summary>
public sealed class Score(double tempo = 60, char key = 'C')
{
    private const double LongestTail = 7;
    private const double PeakCeiling = -3;

    public List<Track> Tracks { get; } = [];

    /// <summary>The chords of each bar so far.</summary>
    public List<Chord[]> Bars { get; } = [];

    /// <summary>The performance's small irregularities, the same on every run.</summary>
    public Random Random { get; } = new(1);

    /// <summary>What the mix is brought to, in LUFS, unless its peaks allow less.</summary>
    public required double Loudness { get; init; }

    /// <summary>Seconds of reverberation.</summary>
    public required double Hall { get; init; }

    public bool Loops { get; init; }

    /// <summary>The share of a beat by which its second half comes late.</summary>
    public double Swing { get; init; }

    public int KeyNote(int octave) => 12 * (octave + 1) + Sign.Semitones("CDEFGAB".IndexOf(key) + 1);

    public double Seconds(double beat) => (beat + Swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * 60 / tempo;

    public Track Track(Instrument instrument, int octave, double level, double pan = 0, double room = 0.4, double spread = 0.08)
    {
        Tracks.Add(new Track(instrument, octave, level, pan, room, spread));
        return Tracks[^1];
    }

    /// <summary>Appends bars, parted by <c>|</c>, each with one, two or four chords.</summary>
    public Section Section(string chords, double force = 1)
    {
        var bars = chords.Split('|', StringSplitOptions.TrimEntries).Select(bar => bar.Split(' ').Select(Chord.Read).ToArray()).ToArray();
        var section = new Section(this, Bars.Count, bars, force);
        Bars.AddRange(bars);
        return section;
    }

    public Stereo Render()
    {
        var end = Loops ? Seconds(Bars.Count * Numbered.BeatsPerBar) : Tracks.SelectMany(track => track.Notes).Max(note => note.Start + note.Length);
        var length = Stereo.Samples(end + LongestTail);
        Stereo mix = new(length), send = new(length);
        foreach (var (index, track) in Tracks.Index())
        {
            var stem = track.Render(length, new Random(index));
            var gain = Stereo.Gain(track.Level - Meter.Loudness(stem));
            mix.Add(stem, gain);
            send.Add(stem, gain * track.Room);
        }
        mix.Add(Reverb.Of(send, Hall), 1);
        mix = mix.Map(channel => new Filter().HighPass(30).Apply(channel));
        mix = Loops ? mix.Map(channel => Wrap(new Filter().HighShelf(3500, 3).Apply(channel), Stereo.Samples(end))) : Trim(mix);
        var master = Stereo.Gain(Math.Min(Loudness - Meter.Loudness(mix), PeakCeiling - Meter.Peak(mix)));
        return mix.Map(channel => channel.Shape(master, 0, 0));
    }

    /// <summary>What rings on past the end sounds over the beginning, as it would if the players went round again.</summary>
    private static float[] Wrap(float[] channel, int length)
    {
        var loop = channel[..length];
        Signal.Add(loop, channel[length..], 1);
        // The first pass starts out of silence, so the wave is eased through zero at the seam, too slowly to be heard.
        var (offset, reach) = (loop[0], Stereo.Samples(0.03));
        for (var i = -reach; i < reach; i++)
            loop[(i + length) % length] -= (float)(offset * Signal.Ease(1 - Math.Abs((double)i / reach)));
        return loop;
    }

    private static Stereo Trim(Stereo sound)
    {
        var faint = Stereo.Gain(Meter.Peak(sound) - 48);
        var length = sound.Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > faint));
        return sound.Map(channel => channel[..length].Shape(1, 0, 0.2 * length / Stereo.Rate));
    }
}
