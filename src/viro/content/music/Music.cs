namespace Viro.Content;

/// <summary>The game's music, by the paths under which it is asked for.</summary>
public static class Music
{
    public const string Gameplay = "ZQ Gameplay Loop";
    public const string Menu = "GameSounds/ZB Main Menu BGM Loop NORM";

    private const int BeatsPerChord = 8;

    // F major 7, A minor 7, D minor 9, B flat major 7, and a second round that comes home by way of C.
    private static readonly int[][] Chords =
    [
        [41, 57, 60, 64], [45, 55, 60, 64], [38, 57, 60, 65], [46, 57, 62, 65],
        [41, 57, 60, 67], [43, 58, 62, 65], [46, 57, 62, 65], [36, 55, 62, 64],
    ];

    // One row for each chord, a note to a beat; 0 is a rest.
    private static readonly int[][] Tune =
    [
        [72, 0, 69, 0, 0, 67, 69, 0], [76, 0, 0, 72, 0, 0, 0, 0], [74, 0, 77, 0, 76, 0, 72, 0], [74, 0, 0, 69, 0, 0, 0, 0],
        [0, 69, 72, 0, 79, 0, 77, 0], [74, 0, 0, 70, 0, 74, 0, 0], [77, 0, 74, 0, 69, 0, 0, 65], [67, 0, 0, 0, 74, 0, 0, 0],
    ];

    /// <summary>Slower and lower, for the night sky of the teaser.</summary>
    public static AudioClip Teaser { get; } = Compose("Teaser", beatSeconds: 0.8f, transpose: -4);

    private static Dictionary<string, AudioClip> Clips { get; } = new()
    {
        [Gameplay] = Compose(Gameplay, beatSeconds: 0.7f, transpose: 0),
        [Menu] = Compose(Menu.Split('/')[^1], beatSeconds: 0.8f, transpose: 2),
    };

    public static AudioClip? Load(string path) => Clips.GetValueOrDefault(path);

    private static AudioClip Compose(string name, float beatSeconds, int transpose) =>
        new(name, Chords.Length * BeatsPerChord * beatSeconds, samples =>
        {
            var synth = new Synth(samples, beatSeconds);
            foreach (var (bar, chord) in Chords.Index())
                PlayBar(synth, bar * BeatsPerChord, [.. chord.Select(pitch => pitch + transpose)], Tune[bar], transpose);
        });

    private static void PlayBar(Synth synth, int start, int[] chord, int[] tune, int transpose)
    {
        foreach (var (voice, pitch) in chord.Index())
            synth.Pad(start, BeatsPerChord, pitch, voice == 0 ? 0.11f : 0.05f, voice == 0 ? 0 : (voice - 2) * 0.6f);
        for (var beat = 0; beat < BeatsPerChord; beat++)
        {
            synth.Bell(start + beat + 0.5f, chord[1 + (beat % 3)], 0.05f, beat % 2 == 0 ? -0.4f : 0.4f, 1.2f);
            if (tune[beat] > 0)
                synth.EchoingBell(start + beat, tune[beat] + transpose, 0.15f, 0);
        }
    }
}
