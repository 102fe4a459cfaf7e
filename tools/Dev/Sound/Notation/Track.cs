namespace SixRealms.Dev.Sound;

/// <summary>One player's notes and place in the mix.</summary>
/// <param name="Instrument">What is played.</param>
/// <param name="Octave">The octave of the written 1; middle C opens the fourth.</param>
/// <param name="Level">Loudness while it plays, in decibels against the other tracks, however loud the instrument is by nature.</param>
/// <param name="Pan">From -1 (left) to 1.</param>
/// <param name="Room">How much of it reaches the hall.</param>
/// <param name="Spread">How far single notes stray from the pan.</param>
public sealed record Track(Instrument Instrument, int Octave, double Level, double Pan = 0, double Room = 0.4, double Spread = 0.08)
{
    public List<Note> Notes { get; } = [];

    public Stereo Render(int length, Random random)
    {
        var sound = new Stereo(length);
        foreach (var note in Notes)
            sound.Add(Instrument(note, random), Stereo.Samples(note.Start), Pan + random.Within(Spread));
        return sound;
    }
}
