/*
 * Keeps two nullable hireling cards in one array and hands out that array itself, so a caller
 * holding it sees later EquipHireling calls.
 */
namespace Duvo.Game.Entities.Characters;

/// <inheritdoc cref="IHirelingModule"/>
public sealed class HirelingModule() : BaseModule, IHirelingModule
{
    private readonly CardDefinition?[] currentEquipHireling = new CardDefinition?[2];

    public override string Id => nameof(IHirelingModule);

    public void EquipHireling(int index, CardDefinition? card) => currentEquipHireling[index] = card;

    public CardDefinition?[] GetEquippedHireling() => currentEquipHireling;
}
