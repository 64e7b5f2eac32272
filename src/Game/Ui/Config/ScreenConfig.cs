namespace Duvo.Game.Ui.Config;

/// <summary>Where a screen's template lies, which controller drives it, and which bars come with it.</summary>
public sealed class ScreenConfig : Asset, IUnchanging
{
    public string AnalyticsScreenTag { get; init; } = "";

    public required AssetPath DefaultVariant { get; init; }

    public EScreenVariant DefaultVariantType { get; init; }

    /// <summary>Other templates of the screen, kept for authors to try; the game loads only the default.</summary>
    public UDictionary<EScreenVariant, AssetPath> ScreenVariantDictionary { get; init; } = [];

    public required ScreenControllerHolder DefaultControllerType { get; init; }

    public IReadOnlyList<EScreen> AuxiliaryScreens { get; init; } = [];

    /// <summary>
    /// A notice that stands over the other screens and takes nothing from them: while it comes and goes, their buttons and the back
    /// key keep working, so that a tap made as it slides in is not lost.
    /// </summary>
    public bool StandsAside { get; init; }

    public Type ControllerType =>
        DefaultControllerType.ScreenController ?? throw new InvalidOperationException($"'{DefaultControllerType}' is no screen controller.");
}

public enum EScreenVariant
{
    Default = 0,
    Variant_1 = 1,
    Variant_2 = 2,
    Variant_3 = 3,
    Variant_4 = 4,
    Variant_5 = Variant_1,
}
