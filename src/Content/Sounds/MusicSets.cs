/*
 * Composes the menu and battle music from notes written as text. Track turns a line of chords and
 * a tune into one looping Sound, the static fields hold the finished tracks, and Menu and Battle
 * wrap them in a new MusicData at each read. Chords and tune must cover the same number of bars,
 * with StepsPerBar entries to each bar of the tune.
 */
using static Duvo.Content.Kits.Audio.Synth;

namespace Duvo.Content.Sounds;

/// <summary>The game's music. The day and night tracks share their tempo and length, so they can be cross-faded at any moment.</summary>
public static class MusicSets
{
    private const int StepsPerBar = 8;
    private const float BattleStep = .27f;

    public static readonly Sound MenuTrack = Track("Music_Menu", .3f, Flute, Pluck, drums: .25f,
        chords: "C3 E4 G4 | A2 C4 E4 | F2 A3 C4 | G2 B3 D4 | C3 E4 G4 | E3 G4 B4 | F2 A3 C4 | G2 B3 D4",
        tune: "E5 - G5 - C6 - B5 G5 | A5 - - E5 C5 - E5 . | F5 - A5 - C6 - A5 F5 | G5 - - - D5 - . . |"
            + "E5 - G5 - C6 - D6 E6 | B5 - - G5 E5 - G5 . | A5 - G5 F5 E5 - F5 A5 | G5 - - - . . D5 .");

    public static readonly Sound DayTrack = Track("Music_Day", BattleStep, Marimba, Pluck, drums: .6f,
        chords: "C3 E4 G4 | F2 A3 C4 | C3 E4 G4 | G2 B3 D4 | A2 C4 E4 | F2 A3 C4 | D3 F4 A4 | G2 B3 D4",
        tune: "G5 . E5 G5 C6 . G5 . | A5 . F5 A5 C6 . . . | G5 . E5 C5 E5 G5 E5 . | D5 . . G5 D5 . . . |"
            + "E5 . A5 B5 C6 . A5 . | C6 . A5 F5 A5 . . . | F5 . A5 D6 C6 . A5 . | B5 . G5 . D5 E5 F5 .");

    /// <summary>
    /// The bell is given three times the length of its note, so that it rings on over the ones that
    /// follow.
    /// </summary>
    public static readonly Sound NightTrack =
        Track("Music_Night", BattleStep, (pitch, seconds) => Bell(pitch, seconds * 3), Marimba, drums: .15f,
        chords: "A2 C4 E4 | D3 F4 A4 | A2 C4 E4 | E3 G4 B4 | F2 A3 C4 | D3 F4 A4 | F2 A3 C4 | E3 G4 B4",
        tune: "E5 . . A5 . . B5 C6 | A5 . . F5 . . . . | E5 . . C5 . . E5 A5 | G5 . . E5 . . . . |"
            + "A5 . . C6 . . E6 . | D6 . . A5 . . F5 . | A5 . . G5 . . F5 . | E5 . . . B4 . . .");

    public static MusicData Menu => new() { musicTracks = [new() { musicSoundId = MenuTrack, musicType = EMusicType.Menu }] };

    public static MusicData Battle => new()
    {
        musicTracks =
        [
            new() { musicSoundId = DayTrack, musicType = EMusicType.Day },
            new() { musicSoundId = NightTrack, musicType = EMusicType.Night },
        ],
        crossFadeDuration = 2,
    };

    /// <summary>A tune over one chord a bar. A chord is its bass note and two notes above, which the harp breaks up.</summary>
    private static Sound Track(string name, float step, Instrument lead, Instrument harp, float drums, string chords, string tune)
    {
        var bar = step * StepsPerBar;
        var bars = chords.Split('|').Select(chord => chord.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        // Plays one bar from its start at zero; the caller moves it into place. The pad lasts 1.1
        // bars, so each chord overlaps the next and leaves no gap. The cymbal follows the drums at
        // .3 of their level: .6 by day gives .18.
        Tone[] Backing(string[] notes) =>
        [
            .. Run(Pluck, $"{notes[0]} - . {notes[0]} {notes[0]} - . .", step, step * 2).Level(.8f),
            .. Run(harp, $". {notes[1]} {notes[2]} {notes[1]} . {notes[2]} {notes[1]} {notes[2]}", step).Level(.3f),
            .. Chord(Pad, $"{notes[1]} {notes[2]}", bar * 1.1f).Level(.2f),
            .. Run((_, _) => Thump(60), "C1 . . . C1 . . .", step).Level(drums),
            .. Run((_, _) => Crash(5000, .06f), ". . C1 . . . C1 C1", step).Level(drums * .3f),
        ];

        Tone[] tones = [.. Run(lead, tune.Replace("|", " "), step, step * 1.2f).Level(.6f),
            .. bars.SelectMany((notes, i) => Backing(notes).After(i * bar))];
        // The loop's length comes from the chords alone: 8 bars of 8 steps at .27 make 17.28
        // seconds for both battle tracks. Changing the bars of just one would break their
        // cross-fade.
        return new Sound(name, tones, Volume: .5f, Echo: .35f) { Type = ESoundType.Music, LoopSeconds = bar * bars.Count };
    }
}
