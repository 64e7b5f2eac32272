namespace Duvo.Content.Kits.Audio;

/// <summary>
/// Instruments and noises to stack into a sound. Each gives a few tones, which can be delayed, levelled and reshaped:
/// <c>[.. Thump(90), .. Run(Bell, "C5 E5 G5", .06f).After(.1f).Level(.5f)]</c>.
/// </summary>
public static class Synth
{
    public delegate Tone[] Instrument(float pitch, float seconds);

    /// <summary>The pitch of a note such as "A4", "F#3" or "Bb5".</summary>
    public static float Note(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }

    public static Tone[] Bell(float pitch, float seconds = .6f) =>
        [new(Wave.Sine, pitch, seconds), Overtone(pitch * 2, seconds * .6f, .3f), Overtone(pitch * 4.2f, seconds * .25f, .14f)];

    public static Tone[] Marimba(float pitch, float seconds = .3f) => [new(Wave.Sine, pitch, seconds), Overtone(pitch * 4, .07f, .3f)];

    public static Tone[] Pluck(float pitch, float seconds = .4f) =>
        [new(Wave.Triangle, pitch, seconds), new(Wave.Saw, pitch, seconds * .4f) { Gain = .3f }];

    public static Tone[] Flute(float pitch, float seconds = .4f) =>
        [new(Wave.Triangle, pitch, seconds) { Attack = .04f, Decay = .9f, Wobble = .005f, Brightness = 2.5f }];

    public static Tone[] Horn(float pitch, float seconds = .4f) =>
        Chorus(new(Wave.Saw, pitch, seconds) { Attack = .025f, Decay = 1.4f, Brightness = 3 });

    public static Tone[] Pad(float pitch, float seconds = 1.5f) =>
        Chorus(new(Wave.Triangle, pitch, seconds) { Attack = seconds * .3f, Decay = 1, Brightness = 2 });

    /// <summary>A drum, a landing, the body of a blow.</summary>
    public static Tone[] Thump(float pitch, float seconds = .2f) => [new(Wave.Sine, pitch * 2, seconds) { Glide = .3f, Gain = 1.3f }];

    /// <summary>A short sliding note: a bubble when it glides up, a drip or a zap when down.</summary>
    public static Tone[] Blip(float pitch, float glide, float seconds = .09f, Wave wave = Wave.Sine) =>
        [new(wave, pitch, seconds) { Glide = glide, Decay = 3 }];

    /// <summary>A burst of hiss that darkens: a crack when short and high, a blast when long and low.</summary>
    public static Tone[] Crash(float pitch, float seconds) => [new(Wave.Noise, pitch, seconds) { Glide = .25f }];

    /// <summary>Air rushing past.</summary>
    public static Tone[] Whoosh(float pitch, float glide, float seconds = .3f) =>
        [new(Wave.Noise, pitch, seconds) { Glide = glide, Attack = seconds * .45f, Decay = 2 }];

    /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
    public static Tone[] Clang(float pitch, float seconds = .35f) =>
        [.. new[] { 1, 1.51f, 2.76f, 3.93f }.Select((ratio, i) => Overtone(pitch * ratio, seconds / (1 + i * .4f), .6f / (1 + i * .5f)))];

    /// <summary>A wordless cartoon syllable.</summary>
    public static Tone[] Chirp(float pitch, float glide, float seconds = .14f) =>
        [new(Wave.Saw, pitch, seconds) { Glide = glide, Attack = .02f, Decay = 1.5f, Wobble = .03f, WobbleRate = 22, Brightness = 2.5f }];

    /// <summary>Notes one after another, written "C5 E5 G5". A "." rests, and a "-" holds the note before it.</summary>
    public static Tone[] Run(Instrument instrument, string notes, float step, float ring = .45f)
    {
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float Held(int index) => step * names.Skip(index + 1).TakeWhile(name => name == "-").Count();
        return [.. names.SelectMany((name, i) => name is "." or "-" ? [] : instrument(Note(name), ring + Held(i)).After(i * step))];
    }

    public static Tone[] Chord(Instrument instrument, string notes, float seconds) => Run(instrument, notes, 0, seconds);

    /// <summary>The same noise several times over, a little out of step and out of tune: crackles, rubble, coins.</summary>
    public static Tone[] Scatter(Tone[] tones, int count, float seconds) =>
    [
        .. Enumerable.Range(0, count).SelectMany(i =>
            tones.Pitched(1 + .22f * MathF.Sin(i * 2.4f)).After((i + .4f * MathF.Abs(MathF.Sin(i * 5.1f))) * seconds / count)
                .Level(1 - .6f * i / count)),
    ];

    public static Tone[] After(this Tone[] tones, float seconds) => tones.With(tone => tone with { Start = tone.Start + seconds });

    public static Tone[] Level(this Tone[] tones, float gain) => tones.With(tone => tone with { Gain = tone.Gain * gain });

    public static Tone[] Pitched(this Tone[] tones, float factor) => tones.With(tone => tone with { Pitch = tone.Pitch * factor });

    public static Tone[] With(this Tone[] tones, Func<Tone, Tone> change) => [.. tones.Select(change)];

    private static Tone Overtone(float pitch, float seconds, float gain) => new(Wave.Sine, pitch, seconds) { Gain = gain };

    private static Tone[] Chorus(Tone tone) => [tone with { Gain = .6f }, tone with { Gain = .5f, Pitch = tone.Pitch * 1.005f }];
}
