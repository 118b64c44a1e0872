namespace Tesselune.Tools.Sounds;

/// <summary>A member of the band: an instrument, its volume, its place from left to right and its register.</summary>
internal sealed record Player(Instrument Instrument, double Gain, double Pan = 0, int Octaves = 0);
