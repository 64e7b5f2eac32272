using Duvo.Content.App;

namespace Duvo.Content.Hub;

/// <summary>
/// The hub's scene: the player's hero and hirelings on the island. It is all flat pictures, taken once and kept alive by clips, so
/// the menu costs a software renderer little.
/// </summary>
public static class HubStage
{
    /// <summary>How far above the display's lower edge the hero's feet are.</summary>
    private const float FeetHeight = 945;

    /// <summary>The share of a full-length picture that lies below the figure's feet.</summary>
    private const float Underfoot = .075f;

    private static readonly FigurePicture Island = new()
    {
        Name = "HubIsland",
        Template = StageIsland.Model(),
        Focus = new(0, .45f, 0),
        Span = 4.75f,
        Pitch = 13,
        Turn = 0,
        Size = new(900, 850),
    };

    private static readonly Vector2 IslandSize = Island.Size * 1.2f;

    /// <summary>What lies behind the island and reaches from one side of any window to the other.</summary>
    public static RectNode Sky() => Area(
        Radiance(1700, Color.Hex(0xFFF0D8, .42f)).Pin(Anchor.Bottom, 0, FeetHeight + 330),
        Area().Size(0).Sparkling(430).Pin(Anchor.Bottom, 0, FeetHeight + 420),
        Drifting(Art(BootArt.Cloudlet).Size(380, 154).Faded(.55f).Pin(Anchor.Bottom, -430, FeetHeight + 400), 60, 17),
        Drifting(Art(BootArt.Cloudlet).Size(330, 134).Faded(.3f).Pin(Anchor.Bottom, 450, FeetHeight + 330), -70, 21),
        Drifting(Art(BootArt.FarClouds).Size(1500, 557).Pin(Anchor.Bottom, 0, FeetHeight - 190), 50, 19));

    /// <summary>The island and those who stand on it.</summary>
    public static RectNode Party(MainHubDeck deck) => Area(
        Art(Island).Size(IslandSize.X, IslandSize.Y).Pin(Anchor.Bottom, 0, FeetHeight - OnPicture(StageIsland.Dais).Y),
        Fire(Place(StageIsland.Flame, -1)),
        Fire(Place(StageIsland.Flame, 1)),
        Figure(LoadedArt().As(out deck.heroImage), new(620, 775), Place(StageIsland.Dais, 1), 2.6f, deck.OnHeroButtonClick),
        Hireling(-1, deck.OnMinion1ButtonClick).As(out deck.hireling1),
        Hireling(1, deck.OnMinion2ButtonClick).As(out deck.hireling2));

    private static Vector2 OnPicture(Vector3 point)
    {
        var seen = Island.View.ToViewport(point);
        return new Vector2(seen.X - .5f, seen.Y - .5f) * IslandSize;
    }

    /// <summary>A point of the island from the middle of the display's lower edge, on the left (-1) or the right (1).</summary>
    private static Vector2 Place(Vector3 point, int side) =>
        new(MathF.Abs(OnPicture(point).X) * side, FeetHeight + OnPicture(point).Y - OnPicture(StageIsland.Dais).Y);

    private static RectNode Drifting(RectNode cloud, float reach, float seconds) => cloud.Animated(Machines.Playing(
        Clips.Loop("Drift", seconds).Slide("", (0, Vector2.Zero), (seconds / 2, new Vector2(reach, 0)), (seconds, Vector2.Zero))));

    private static RectNode Fire(Vector2 at) => Area(
        Icon(Surfaces.Halo, 400).Tint(Color.Hex(0xFFC860, .6f)).Animated(Machines.Playing(
            Clips.Loop("Flicker", 1.3f).Scale("", (0, 1), (.25f, 1.12f), (.5f, .95f), (.9f, 1.07f), (1.3f, 1)))),
        Particles(Fx.Flames(0xFFC838, radius: .09f, size: .5f).At(y: -.12f)),
        Particles(Fx.Rise(FxArt.Sparkle, 0xFFF0B0, rate: 3, radius: .2f, size: .16f))).Size(0).Pin(Anchor.Bottom, at.X, at.Y);

    private static RectNode Particles(Node effect)
    {
        var holder = Area().Size(0).Scaled(190);
        holder.AddChild(effect);
        return holder;
    }

    /// <summary>A figure that breathes, with its feet on a point. Only its middle takes taps: much of its picture is clear.</summary>
    private static RectNode Figure(RectNode picture, Vector2 size, Vector2 feet, float breathSeconds, Action onClick)
    {
        var breath = Clips.Loop("Breathe", breathSeconds)
            .Stretch("", (0, Vector3.One), (breathSeconds / 2, new Vector3(.99f, 1.028f, 1)), (breathSeconds, Vector3.One))
            .Turn("", (0, new Vector3(0, 0, -.6f)), (breathSeconds * .6f, new Vector3(0, 0, .6f)), (breathSeconds, new Vector3(0, 0, -.6f)));
        var body = Area(picture.Size(size.X, size.Y).At(Anchor.Bottom, 0, -size.Y * Underfoot)).Size(0).Pin(Anchor.Bottom);
        var shadow = Art(HubArt.Shadow).Stretched().Size(size.X * .62f, size.X * .15f).Pin(Anchor.Bottom, 0, 4);
        return Buttons.Around(Area(shadow, body.Animated(Machines.Playing(breath))).Size(size.X * .62f, size.Y * .8f), onClick)
            .Set<UButton>(button => button.pressedScale = .97f).At(Anchor.Bottom, feet.X, feet.Y);
    }

    private static RectNode Hireling(int side, Action onClick) => Item<MainHubDeckHireling>(slot =>
    {
        var feet = Place(StageIsland.Flank, side);

        // The picture looks to the right, so the one on the right is mirrored to face the hero.
        var picture = LoadedArt().Scaled(-side, 1).As(out slot.hirelingImage);
        var rarity = CardFace(Solid(Color.Hex(0x4A58C8)), LoadedArt().As(out slot.frameImage))
            .With(LoadedArt().Stretched().Fill(new(5, 5, 5, 16)).As(out slot.gradientImage), Icon(Icons.Paw, 34).Pin(Anchor.Center, 0, 6))
            .Size(48, 64).Turned(8);
        return Area(
            Figure(picture, new(290, 362), feet, side < 0 ? 1.9f : 2.2f, onClick),
            Pill(Text().FontSize(30).As(out slot.levelTxt)).Pad(50, 0, 22, 0).Height(52)
                .With(rarity.Pin(Anchor.Left, 14)).Pin(Anchor.Bottom, feet.X + 8, feet.Y - 42));
    });
}
