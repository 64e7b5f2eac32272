namespace Duvo.Game.Ui.Displays;

/// <summary>A count that shows an icon once it is over.</summary>
public sealed class TierValueTransfertAnimation : ValueTransfertAnimation
{
    public Node icon = null!;

    protected override void OnCreate()
    {
        icon.SetActive(false);
        Complete += () => icon.SetActive(true);
    }
}
