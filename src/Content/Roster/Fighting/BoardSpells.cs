using Duvo.Content.Roster.Kit;
using Duvo.Content.Match;
using static Duvo.Content.Roster.Kit.Steps;

namespace Duvo.Content.Roster.Fighting;

/// <summary>What the board itself casts and gives: the pick-ups' spells, and a new hireling's nap.</summary>
public sealed class BoardSpells : IContentPack
{
    public void Build(ContentBuilder content)
    {
        content.AddMatchConfig("databases", nameof(GamePlayConfig.StatusModuleConfig), new StatusModuleConfig());
        content.Table<Grimoire>().Enter(
            Conditions.Nap,
            PickUp(ECollectableType.HealthPotion, Looks.Healing, HealShare(20)),
            PickUp(ECollectableType.ManaPotion, Looks.Mana, Mana(1)),
            PickUp(ECollectableType.TimeTalisman, Looks.Time, Clock(2)),
            PickUp(ECollectableType.Boots, Looks.Blessing, Give(Conditions.Haste(2, Span.ThisTurnAndNext))));

        // The room counts the gem, so its spell does nothing; but a pick-up without a spell is never picked up.
        content.Table<Grimoire>().Enter(PickUp(ECollectableType.Gem, new Look()));
    }

    private static SpellPlan PickUp(ECollectableType type, Look look, params Step[] steps) =>
        Reactions.Reaction($"{type}PickUp", Aims.Victim(Who.Anyone), look, steps);
}
