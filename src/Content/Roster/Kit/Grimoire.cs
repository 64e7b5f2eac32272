namespace Duvo.Content.Roster.Kit;

/// <summary>Something that a spell or a status refers to by id, and that must therefore be in the databases too.</summary>
public interface IRulePiece
{
    string Name { get; }

    IEnumerable<IRulePiece> Needs { get; }

    void AddTo(RulesTable rules);
}

/// <summary>
/// Collects spells, statuses, traps and abilities with all that they need. Pieces of one kind and name are the same piece.
/// </summary>
public sealed class Grimoire : IContentTable
{
    private readonly OrderedDictionary<(Type, string), IRulePiece> entered = [];

    public void Enter(params IEnumerable<IRulePiece> pieces)
    {
        foreach (var piece in pieces.Where(piece => entered.TryAdd((piece.GetType(), piece.Name), piece)))
            Enter(piece.Needs);
    }

    public void Write(ContentBuilder content)
    {
        foreach (var piece in entered.Values)
            piece.AddTo(content.Table<RulesTable>());
    }
}
