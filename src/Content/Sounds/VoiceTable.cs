/*
 * Turns pairs of character and pitch into sounds and into the rows that tie game events to them.
 * Add only records a pair; Write renders nothing itself but adds one recipe per phrase and pitch
 * to SoundTable.
 */
using Duvo.Content.App;
using static Duvo.Content.Kits.Audio.Synth;

namespace Duvo.Content.Sounds;

/// <summary>Which sound each character makes when it arrives, is chosen, moves, is hurt or wins a fight.</summary>
public sealed class VoiceTable : IContentTable
{
    /// <summary>
    /// Pitches are ratios, multiplied by the voice's hertz in Write: at 200, the chirp at 1.25
    /// starts from 250.
    /// </summary>
    private static readonly (VoEventId Event, Tone[] Tones)[] Phrases =
    [
        (VoEventId.spawnGame, [.. Chirp(1, 1.1f), .. Chirp(1.25f, 1.3f, .22f).After(.15f)]),
        (VoEventId.select, Chirp(1, 1.35f)),
        (VoEventId.move, Chirp(1.1f, 1.1f, .09f)),
        (VoEventId.hurt, Chirp(1.4f, .6f, .18f)),
        (VoEventId.killingBlow, [.. Chirp(1.3f, .95f, .1f), .. Chirp(1.5f, .85f, .2f).After(.13f)]),
    ];

    private readonly List<(EntityDefinitionId Character, int Pitch)> voices = [];

    /// <summary>
    /// Lower than SoundTable's 50, so the phrases are in the catalogue before it is rendered.
    /// </summary>
    public int Order => 40;

    /// <summary>Gives a character the stock phrases, at a pitch in hertz. Characters of the same pitch share their sounds.</summary>
    public void Add(EntityDefinitionId character, int pitch) => voices.Add((character, pitch));

    public void Write(ContentBuilder content)
    {
        // Two characters at 200 both use Voice_200_select, and adding that name twice would throw.
        foreach (var pitch in voices.Select(voice => voice.Pitch).Distinct())
        {
            foreach (var (phrase, tones) in Phrases)
            {
                content.Table<SoundTable>().Add(new Sound(NameOf(phrase, pitch), tones.Pitched(pitch), Volume: .4f) { MaxInstances = 1 });
            }
        }

        // The menu arrival reuses the spawnGame sound, so five phrases give six rows per
        // character.
        var events = Phrases.Select(phrase => (phrase.Event, Phrase: phrase.Event))
            .Append((Event: VoEventId.spawnMenu, Phrase: VoEventId.spawnGame));
        var rows = voices.SelectMany(voice => events.Select(each => new SfxData
        {
            EntityDefinitionId = voice.Character,
            EventId = each.Event,
            SoundId = new SoundId(NameOf(each.Phrase, voice.Pitch)),
        }));
        content.AddModuleConfig(SoundTable.Bundle, nameof(GameConfig.SfxModuleConfig), new SfxModuleConfig { SfxData = [.. rows] });
    }

    private static string NameOf(VoEventId phrase, int pitch) => $"Voice_{pitch}_{phrase}";
}
