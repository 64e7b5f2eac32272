/*
 * Encodes one move-and-attack event and decodes it straight back, both inside the same timed call,
 * for a single combined figure.
 */
namespace Duvo.Tools.Bench;

/// <summary>What it costs to write and read the commonest large event.</summary>
public sealed class MatchWireBench : IBench
{
    public IEnumerable<Figure> Run()
    {
        // Built once, outside the timed call, so the figure leaves out its construction.
        var attack = new MoveAndCastCommandDto
        {
            args = new MessageArgs { id = 1234, owner = new PlayerId(1) },
            caster = new EntityId(7),
            path = new TilePath([40, 41, 42, 53]),
            targets = [54],
            spellId = new SpellId("VudevoMelee"),
            type = ESpellType.Attack,
        };
        var milliseconds = Measure.Milliseconds(
            () => MatchWire.TryDecodeEvent(GameEventCode.moveAndCast, MatchWire.EncodeEvent(attack), out _), batch: 1000);
        // The median is already per call, not per batch: 0.005 ms becomes 5 us.
        yield return new Figure("wire.moveAndCast.encode-and-decode", milliseconds * 1000, "us");
    }
}
