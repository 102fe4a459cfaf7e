namespace SixRealms.Dev.Sound;

/// <summary>Gives the samples of one note, from its attack until it has died away.</summary>
public delegate float[] Instrument(Note note, Random random);
