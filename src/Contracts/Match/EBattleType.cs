namespace Duvo.Contracts.Match;

/// <summary>The kinds of match. <see cref="Default"/> is the ranked one.</summary>
public enum EBattleType
{
    Default,
    Tutorial,
    Training,
}
