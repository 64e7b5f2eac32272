/*
 * Turns character events into sounds. Initialization groups the configured rows by character; each
 * event then takes its character's first matching row, and Play passes that row's sound to the
 * sound module. An event with no matching row, or whose row has an invalid sound id, stays silent.
 */
namespace Duvo.Game.Sounds;

/// <inheritdoc cref="ISfxModule"/>
public sealed class SfxModule(AssetPath configPath) : BaseModule<SfxModuleConfig>(configPath), ISfxModule
{
    private ILookup<EntityDefinitionId, SfxData> rows = null!;

    public override string Id => nameof(ISfxModule);

    public void RaiseEvent(VoEventId eventId, EntityDefinitionId definitionId) =>
        Play(rows[definitionId].FirstOrDefault(row => row.EventId == eventId));

    /// <summary>
    /// A lookup gives an empty sequence for a character without rows, so this finds null instead of
    /// throwing.
    /// </summary>
    public void RaiseCastEvent(EntityDefinitionId definitionId, SpellId spellId) =>
        Play(rows[definitionId].FirstOrDefault(row => row.EventId == VoEventId.castSpell && row.SpellId == spellId));

    protected override IEnumerator Initialize_Internal()
    {
        rows = Config.SfxData.ToLookup(row => row.EntityDefinitionId);
        yield break;
    }

    private static void Play(SfxData? row)
    {
        if (row is { SoundId.IsValid: true })
        {
            Log.Info($"Playing sound id: {row.SoundId}");
            GameEngine.Module<ISoundModule>().PlaySound(row.SoundId);
        }
    }
}
