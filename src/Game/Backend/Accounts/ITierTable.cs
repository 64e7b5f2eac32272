namespace Duvo.Game.Backend;

/// <summary>The trophy tiers, which the account steps through and the backend's balancing tables hold.</summary>
public interface ITierTable : IBaseModule
{
    MatchTierDto[] AllTiers();
}
