using System.Globalization;

namespace Tesselune.Tools.Sounds;

/// <summary>A note of a melody, with its start and its length in beats.</summary>
internal readonly record struct Note(Pitch Pitch, double Beat, double Beats);

/// <summary>Notes in a row, written like "E5:1.5 G5:.5 A5 -". A dash is a rest; a missing length is one beat.</summary>
internal sealed record Melody(IReadOnlyList<Note> Notes, double Beats)
{
    private const string Rest = "-";

    public static Melody Parse(string text)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var beats = fields is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (fields[0] != Rest)
            {
                notes.Add(new(Scale.Note(fields[0]), beat, beats));
            }

            beat += beats;
        }

        return new(notes, beat);
    }
}
