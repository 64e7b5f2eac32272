using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Staging;

/// <summary>The bar above a unit: its health in a badge of its side's colour, with what it can still do beneath.</summary>
internal static class LifeBars
{
    private const float BadgeWidth = 66;

    // No wider than a tile at the default zoom, so that the bars of neighbours stand side by side.
    private const float FillWidth = 54;

    private static readonly Picture Track = Svg("LifeTrack", FillWidth + 19, 32, Box(2.5f, 2.5f, FillWidth + 14, 27, 13, "#3A2C66", Stroke(5)));

    public static LifeBarModuleConfig Build() => new() { lifeBarTemplate = Bar(), lifebarScale = new Vector3(1.1f) };

    private static LifeBar Bar()
    {
        var (ally, foe) = (Side(Swatch.Green, Swatch.Blue), Side(Swatch.Red, Swatch.Red));
        var preview = Fill(Swatch.Gold);
        // A crowd may shrink the bar further than its number, which then grows from its middle to fill more of the badge.
        var health = Text().FontSize(31).Size(BadgeWidth - 8, 44).Pin(Anchor.Left, 4 + (BadgeWidth - 8) / 2, 1);
        // The selected unit's star stands clear of its health, so that neither number hides the other.
        var levelText = Text().FontSize(30);
        var level = Emblem(Icons.GoldStar, levelText, 50).Pin(Anchor.Left, -32);
        var statuses = Row().Gap(2).Size(200, 40).At(Anchor.Top, 0, 44);
        var (move, attack) = (Pip(Icons.Boot, -38), Pip(Icons.Sword, -8));
        preview.SetActive(false);

        var body = Area(Art(Track).Size(FillWidth + 19, 32).At(Anchor.Right), ally, foe, preview, health, level, statuses, move, attack);
        var statusIcon = LoadedArt().Size(44);

        // The bar stands in for its unit's model: a tap on anything that it draws is a tap on the unit.
        foreach (var graphic in body.GetAllInChildren<Graphic>(includeInactive: true).Concat(statusIcon.GetAllInChildren<Graphic>(includeInactive: true)))
            graphic.takesHits = true;
        return Area(body.Scaled(.84f)).Size(BadgeWidth + FillWidth + 17, 48).Pin(Anchor.Center).Named("LifeBar").Add(new LifeBar
        {
            body = body,
            healthPlayerFillImage = ally.Require<Image>(),
            healthOpponentFillImage = foe.Require<Image>(),
            glowFillImages = [preview.Require<Image>()],
            healthTxt = health.Require<Label>(),
            levelSupport = level,
            levelTxt = levelText.Require<Label>(),
            statusContainer = statuses,
            statusIconTemplate = statusIcon.Require<TextureItem>(),
            movementObjAvailable = move,
            actionObjAvailable = attack,
        });
    }

    /// <summary>The badge hangs off the fill, so the two are shown and hidden together.</summary>
    private static RectNode Side(Swatch fill, Swatch badge) => Fill(fill).With(
        Art(Svg($"LifeBadge-{badge.Name}", BadgeWidth, 48,
                Box(2.5f, 2.5f, BadgeWidth - 5, 43, 21, badge.Name, Stroke(5)) + Box(12, 8, BadgeWidth - 24, 12, 6, "#fff", Opacity(.28f))))
            .Size(BadgeWidth, 48).At(Anchor.Left, 2 - BadgeWidth));

    private static RectNode Fill(Swatch swatch)
    {
        var fill = Art(Svg($"LifeFill-{swatch.Name}", FillWidth, 22,
            Box(-12, 0, FillWidth + 12, 22, 11, swatch.Name) + Box(-4, 3, FillWidth - 4, 6, 3, "#fff", Opacity(.35f))));
        fill.Require<Image>().fill = EFill.FromLeft;
        return fill.Size(FillWidth, 22).At(Anchor.Right, -5);
    }

    private static RectNode Pip(Picture icon, float x) => Icon(icon, 30).At(Anchor.TopRight, x + 8, 20);
}
