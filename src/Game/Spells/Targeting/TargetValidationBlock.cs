namespace Duvo.Game.Spells.Targeting;

/// <summary>Says which entities something may touch: it holds when all its sub-blocks hold, so an empty one accepts everything.</summary>
[Content]
public sealed class TargetValidationBlock()
{
    public TargetValidationBlock(IEnumerable<TargetValidationSubBlock> andValidation) : this() => AndValidation = andValidation.ToArray();

    public TargetValidationSubBlock[] AndValidation { get; init; } = [];

    /// <summary>Accepts the entities of that side that have one of the types.</summary>
    public static TargetValidationBlock Of(EEntitySide side, params EEntityType[] types) =>
        new([new([new(side)]), new(types.Select(type => new TargetValidation(type)))]);

    public bool IsValid(EEntitySide alignement, Entity toValidate)
    {
        foreach (var block in AndValidation)
        {
            if (!block.IsValid(alignement, toValidate))
                return false;
        }

        return true;
    }

    /// <summary>Whatever the source's owner does not own is an enemy, neutral things included.</summary>
    public bool IsValid(PlayerId sourceOwner, Entity toValidate) =>
        IsValid(sourceOwner == toValidate.ownerId ? EEntitySide.Ally : EEntitySide.Enemy, toValidate);

    public bool IsValid(EntityId alignementSource, EntityId toValidate) =>
        IsValid(InMatch.OwnerOf(alignementSource), InMatch.Entities.GetEntity(toValidate));
}
