namespace Duvo.Content.Kits.Pictures;

/// <summary>One colour of the game's palette: the two ends of its gradient and the darker lip beneath it.</summary>
public sealed record Swatch(string Name, string Top, string Bottom, string Lip)
{
    /// <summary>The main action of a screen.</summary>
    public static readonly Swatch Gold = new("gold", "#FFE95C", "#FF9F1A", "#C4620C");
    public static readonly Swatch Blue = new("blue", "#5CC8FF", "#2670E8", "#1A48B0");

    /// <summary>Buying, claiming, agreeing.</summary>
    public static readonly Swatch Green = new("green", "#A6F04E", "#35B233", "#1E7A2A");

    /// <summary>Leaving, refusing, and the foe.</summary>
    public static readonly Swatch Red = new("red", "#FF7D6B", "#E02A48", "#961838");
    public static readonly Swatch Violet = new("violet", "#C08CFF", "#6D35DC", "#46209E");
    public static readonly Swatch Steel = new("steel", "#FFFFFF", "#A4B4DC", "#6A76A8");
    public static readonly Swatch Cyan = new("cyan", "#A8FAFF", "#1E9BFF", "#1668C8");
    public static readonly Swatch Pink = new("pink", "#FFA8E0", "#E8308F", "#A01868");
    public static readonly Swatch Cream = new("cream", "#FFF8E0", "#F2D49A", "#B88A4E");
    public static readonly Swatch Wood = new("wood", "#D08A48", "#8A4B2A", "#5C2E1C");

    /// <summary>What rests on a panel.</summary>
    public static readonly Swatch Slate = new("slate", "#6468C8", "#44479E", "#2A2868");
    public static readonly Swatch Panel = new("panel", "#45479E", "#2A2868", "#1C1A4C");
    public static readonly Swatch Deep = new("deep", "#2C2A6C", "#17143E", "#120F30");

    public static IReadOnlyList<Swatch> All { get; } = [Gold, Blue, Green, Red, Violet, Steel, Cyan, Pink, Cream, Wood, Slate, Panel, Deep];

    public static Swatch? Named(string name) => All.FirstOrDefault(swatch => swatch.Name == name);
}
