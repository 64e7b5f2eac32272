namespace Duvo.Contracts.Backend;

/// <summary>A row of the hero catalogue.</summary>
public sealed class HeroDto
{
    public int id;
    public string type = null!;
    public string name = null!;
    public bool enabled;
    public bool defaultHero;
    public bool featured;
}
