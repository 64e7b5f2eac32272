namespace Duvo.Game.Presentation.Figures;

/// <summary>The witch's model, whose clips switch the glow of her wand.</summary>
public sealed class VozidudiEntityVisual : EntityVisual
{
    public void ShowFieryWandFX() => ShowWand(fiery: true);

    public void ShowNormalWandFX() => ShowWand(fiery: false);

    private void ShowWand(bool fiery)
    {
        var parts = Node.Get<VozidudiObjectsRef>()!;
        parts.normalWandFX.SetActive(!fiery);
        parts.fieryWandFX.SetActive(fiery);
    }
}

/// <summary>The brawler's model, with the state of his wings, goggles and hammer trail.</summary>
public sealed class VudevoEntityVisual : EntityVisual
{
    public Node? wingInstance;
    public List<string> hammerTrailLocks = [];
    public bool hasGoggles;
    public List<string> wingsSetter = [];
    public bool currentWingsDay = true;
}

/// <summary>The model of a hero who can raise a shield.</summary>
public abstract class ShieldBearerVisual : EntityVisual
{
    public Node? shieldTemplate;
    public Node? currentShieldInstanced;
}

public sealed class DiraEntityVisual : ShieldBearerVisual;

public sealed class RidoziduKlausEntityVisual : ShieldBearerVisual;
