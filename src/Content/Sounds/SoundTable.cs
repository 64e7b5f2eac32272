/*
 * Collects recipes by name while packs build, then renders them and writes clips, items, banks,
 * the database and its module config. VoiceTable adds its sounds during its own Write, so its
 * Order has to stay below this one.
 */
using Duvo.Content.App;

namespace Duvo.Content.Sounds;

/// <summary>The sound catalogue. Any pack may add to it; the clips are rendered together at the end.</summary>
public sealed class SoundTable : IContentTable
{
    public const string Bundle = "sounds";
    private const string MusicBundle = "music";

    /// <summary>
    /// Ordinal order keeps the written banks independent of the order in which packs add sounds.
    /// </summary>
    private readonly SortedDictionary<string, Sound> sounds = new(StringComparer.Ordinal);

    public int Order => 50;

    /// <summary>
    /// Throws when the name is already taken, so a sound cannot silently replace another.
    /// </summary>
    public SoundId Add(Sound sound)
    {
        sounds.Add(sound.Name, sound);
        return sound;
    }

    public bool Contains(string name) => sounds.ContainsKey(name);

    public void Write(ContentBuilder content)
    {
        // Only rendering runs in parallel; content is touched afterwards, on one thread. Clips are
        // found by name, so their finishing order is irrelevant.
        var clips = sounds.Values.AsParallel().ToDictionary(sound => sound.Name, Render);
        // Lazy: the assets are added when the database below enumerates the banks, which must
        // happen just once.
        var banks = sounds.Values.GroupBy(sound => sound.Type).Select(group =>
        {
            var bank = new SoundBank { Sounds = [.. group.Select(sound => AddItem(content, sound, clips[sound.Name]))] };
            return new BankEntry { Id = new SoundBankId($"{group.Key}Bank"), BankPath = content.AddAt(Bundle, $"{group.Key}Bank", bank) };
        });
        var database = content.AddAt(Bundle, nameof(SoundDatabase), new SoundDatabase { Banks = [.. banks] });
        content.AddModuleConfig(Bundle, nameof(GameConfig.SoundModuleConfig), new SoundModuleConfig { SoundDatabase = database });
    }

    private static AudioClip Render(Sound sound) => SoundRenderer.Render(sound.Tones, sound.Echo, sound.LoopSeconds);

    private static SoundEntry AddItem(ContentBuilder content, Sound sound, AudioClip clip)
    {
        var clipPath = content.AddAt(sound.Type == ESoundType.Music ? MusicBundle : Bundle, $"{sound.Name}.clip", clip);
        var item = new SoundItem
        {
            soundType = sound.Type,
            volume = sound.Volume,
            maxInstanceCount = sound.MaxInstances,
            loopMode = sound.LoopSeconds is null ? AudioLoopMode.DoNotLoop : AudioLoopMode.LoopSubItem,
            subItems = [new SoundSubItem { clipPath = clipPath }],
        };
        return new SoundEntry { Id = sound, SoundPath = content.AddAt(Bundle, sound.Name, item) };
    }
}
