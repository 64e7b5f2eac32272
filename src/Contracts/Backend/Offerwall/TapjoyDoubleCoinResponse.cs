namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a watched video has doubled a match's coins.</summary>
public sealed class TapjoyDoubleCoinResponse
{
    public int coins;
}
