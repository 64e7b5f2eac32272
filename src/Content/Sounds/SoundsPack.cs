/*
 * Gathers the sounds declared on Sfx and MusicSets, so a new field there needs no registration,
 * but its name must be unique or SoundTable.Add throws.
 */
using Duvo.Content.App;

namespace Duvo.Content.Sounds;

/// <summary>Puts the stock sounds and the music into the catalogue.</summary>
public sealed class SoundsPack : IContentPack
{
    public void Build(ContentBuilder content)
    {
        foreach (var sound in Declared.In<Sound>(typeof(Sfx), typeof(MusicSets)))
        {
            content.Table<SoundTable>().Add(sound);
        }

        content.Table<VoiceTable>();
        content.AddModuleConfig(SoundTable.Bundle, nameof(GameConfig.MusicModuleConfig),
            new MusicModuleConfig { MenuMusic = MusicSets.Menu });
    }
}
