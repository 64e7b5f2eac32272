namespace Duvo.Game.Entities.Statuses;

/// <summary>A part of a status's effect that fits itself to the unit it shows on, and so keeps its own height as it follows the unit.</summary>
public interface IFittedStatusVfx
{
}

/// <summary>A part of a status's effect that shows how much of the status is left, as a shield shows its charges.</summary>
public interface IStackedStatusVfx
{
    void SetShieldInfo(ICompositeStatus shield);
}
