/*
 * Carries an entity's id with its health value, as one queued match event.
 */
using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Reports an entity's health.</summary>
[MessagePackObject]
public sealed class UpdateEntityHealthDto : BaseCommandDto
{
    [Key(1)] public EntityId id;
    [Key(2)] public short health;
}
