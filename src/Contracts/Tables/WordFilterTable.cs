namespace Duvo.Contracts.Tables;

/// <summary>What may not be said, in lower case and without accents.</summary>
/// <param name="Stems">Refused inside any word.</param>
/// <param name="Words">Refused only as a whole word, because harmless words contain them.</param>
public sealed record WordFilterTable(string[] Stems, string[] Words);
