/*
 * Lays out the celebration of an upgrade as one tree and animates it with one clip. The clip finds
 * its pieces by name, so "Flash", "Rays", "Prize", "Banner" and "Gains" must read the same in Show
 * and in Build. Build places the upgraded card and puts one Burst per rarity into show.upgradeFX;
 * each Burst is made of glows and two Sprays.
 */
using Duvo.Game.Deck.CardDetails;

namespace Duvo.Content.Deck;

/// <summary>The moment after an upgrade: a flash, the card spinning in before rays of its rarity's colour, and what it has gained.</summary>
internal static class UpgradeShow
{
    /// <summary>
    /// Seconds sets both the clip's length and show.duration, so the fade ends as the show does.
    /// CardY is shared by the rays and the card to keep them on one centre.
    /// </summary>
    private const float Seconds = 3.6f, CardY = 90;

    /// <summary>
    /// Keys are pairs of time and value, and an empty name means the root, which stays full until
    /// 3.35 and is gone at 3.6. The second zero key holds the banner back until .2 and the gains
    /// until .45; without it they would start at once.
    /// </summary>
    private static readonly StateMachine Show = Machines.Playing(Clips.Once("Show", Seconds)
        .Fade("", (0, 1), (Seconds - .25f, 1), (Seconds, 0))
        .Fade("Flash", (0, .9f), (.35f, 0, Ease.Out))
        .Scale("Rays", (0, .2f), (.45f, 1, Ease.OutBack))
        .Stretch("Prize", (0, new Vector3(0, .6f, 1)), (.16f, new Vector3(1.25f, 1.25f, 1), Ease.Out), (.45f, Vector3.One))
        .Scale("Banner", (0, 0), (.2f, 0), (.5f, 1, Ease.OutBack))
        .Fade("Gains", (0, 0), (.45f, 0), (.7f, 1)));

    /// <summary>A <see cref="CardUpgradeCelebration"/> that covers the display.</summary>
    public static RectNode Build(CardKind kind) => Item<CardUpgradeCelebration>(show =>
    {
        show.duration = Seconds;
        // The card keeps its bar: the copies left over, towards the level after.
        var card = kind.Card(420).At(Anchor.Center).As(out show.card);
        // Later children lie on top: the flash covers the rest, and the tap area comes last so
        // that a tap anywhere reaches Dismiss.
        return Area(
            Solid(Color.Hex(0x0C0828, .985f)).Fill(new(-2000, Theme.TopBarHeight, -2000, -400)),
            Area(new[] { ERarity.Common, ERarity.Rare, ERarity.Epic, ERarity.Legendary }.Select(rarity => Burst(rarity).Into(show.upgradeFX)))
                .Size(0).Pin(Anchor.Center, 0, CardY).Named("Rays"),
            Area(card).Size(420, 560).Pin(Anchor.Center, 0, CardY).Sparkling(330).Named("Prize"),
            Ribbon(Title("Screens/CardDetails/titleUpgraded"), Swatch.Red).Height(140).MinWidth(760).Pin(Anchor.Center, 0, 500).Named("Banner"),
            Column(
                    Text().FontSize(52).Wrapping().Wide().As(out show.gainsTxt),
                    Pill(Icon(Icons.Xp, 80), Heading().Tint(Theme.Ally).As(out show.xpTxt)).Height(96))
                .Gap(18).Width(900).At(Anchor.Top).Faded(1).Named("Gains").Under(-300),
            Caption("Common/TapToContinue").Pin(Anchor.Bottom, 0, 200).Named("Hint"),
            Solid(Color.White).Fill(-2000).Faded(0).Named("Flash"),
            Buttons.Anywhere(show.Dismiss)).Faded(1).Animated(Show);
    });

    /// <summary>Hangs a piece from a height, measured from the middle of the display.</summary>
    private static RectNode Under(this RectNode piece, float y) => Area(piece).Size(0).Pin(Anchor.Center, 0, y);

    private static RectNode Burst(ERarity rarity)
    {
        // Common has no case of its own and takes the pale default.
        var color = rarity switch
        {
            ERarity.Rare => Theme.Ally,
            ERarity.Epic => Color.Hex(0xC08CFF),
            ERarity.Legendary => Color.Hex(0xFFC83C),
            _ => Color.Hex(0xBFE0FF),
        };
        // Stars grow with the rarity's number: a value of 2 gives 22 + 8 * 2 = 38. The twinkles
        // stay at 50.
        return Area(
            Radiance(1700, color),
            Icon(Surfaces.Halo, 1200).Tint(color),
            Spray(Icons.GoldStar, 22 + 8 * (int)rarity, new(50, 110)),
            Spray(Surfaces.Twinkle, 50, new(40, 90)));
    }

    /// <summary>
    /// One burst at time 0. Particles live 2.2 seconds at most, less than the show's 3.6, and
    /// shrink away over the last 30% of their life.
    /// </summary>
    private static RectNode Spray(Picture picture, int count, Spread size) => Area().Size(0).Having(new ParticleSystem
    {
        picture = picture,
        style = new()
        {
            Bursts = [new(0, count)],
            Shape = EEmitterShape.Sphere,
            Radius = 120,
            Speed = new(900, 2200),
            Drag = 2.2f,
            Gravity = 420,
            Lifetime = new(1.3f, 2.2f),
            Size = size,
            Spin = new(-240, 240),
            SizeOverLife = Curve.Smooth((0, 1), (.7f, 1), (1, 0)),
        },
    });
}
