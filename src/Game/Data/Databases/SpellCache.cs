namespace Duvo.Game.Data.Databases;

/// <summary>Spell definitions by their level-suffixed id.</summary>
public interface ISpellCache : IDatabaseCaching<SpellId, SpellDefinition>;

/// <inheritdoc cref="ISpellCache"/>
public sealed class SpellCache(SpellDatabase database) : DatabaseCaching<SpellId, SpellDefinition>(database), ISpellCache;
