/*
 * Pairs a signed amount with a currency name.
 */
namespace Duvo.Contracts.Backend;

/// <summary>A change in one currency.</summary>
public sealed class CurrencyDeltaDto
{
    public string currencyType = null!;
    public int currencyDelta;

    /// <summary>
    /// An unknown name, such as "soft", gives (CurrencyType)-1 and not SOFT.
    /// </summary>
    public CurrencyType CurrencyType => EnumName.Parse<CurrencyType>(currencyType);
}
