namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a member brings the guild a hard currency bonus.</summary>
public sealed class HardCurrencyBonusEventDto
{
    public long userId;
    public string name = null!;
    public int hardCurrency;
}
