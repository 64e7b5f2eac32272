namespace Duvo.Game.Sounds;

/// <summary>Gives each character its voice. A character without a sound for an event stays silent.</summary>
public interface ISfxModule : IBaseModule
{
    void RaiseEvent(VoEventId eventId, EntityDefinitionId definitionId);

    void RaiseCastEvent(EntityDefinitionId definitionId, SpellId spellId);
}
