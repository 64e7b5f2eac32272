/*
 * Builds the bar with the player's level, two balances and the settings button. Pieces that can be
 * shown or hidden separately are registered in view.infoDisplays with their CanvasGroup, so a menu
 * can choose what it shows by EPlayerInfoDisplay value. Level and Balance each create a component,
 * hand it their labels and images, and share the Throbs machine, which makes the emblem beat while
 * a number is counting.
 */
using Duvo.Game.Hub.TopBar;

namespace Duvo.Content.Hub;

/// <summary>The bar along the top of the menus.</summary>
public sealed class TopBar : IContentPack
{
    public void Build(ContentBuilder content) =>
        content.AddScreen<PlayerInfoAuxiliaryController>(EScreen.PlayerInfoAuxiliary, Sheer<PlayerInfoAuxiliaryView>(Layout));

    private static RectNode Layout(PlayerInfoAuxiliaryView view)
    {
        // Returns the piece it was given, so that registering can be wrapped around it inside the
        // layout. A value may be registered more than once: SettingsButton covers both the shelf
        // and the button, so a lookup must handle all matches and not stop at the first.
        RectNode Follows(EPlayerInfoDisplay element, RectNode piece)
        {
            view.infoDisplays.Add(new(element, piece.Part<CanvasGroup>()));
            return piece;
        }

        // The plus button has its own value, so it can be hidden while the balance beside it
        // stays.
        RectNode Add(EPlayerInfoDisplay element, Action onClick) =>
            Follows(element, Buttons.Round(Icons.Plus, onClick, Swatch.Green).Size(64).At(Anchor.Right));

        // The shelf comes first so that the row is drawn over it, and the negative scale turns its
        // art upside down. The row's widths are 300 + 316 + 276 + 84 = 976, plus three gaps of 22,
        // which makes 1042 of the 1080 available; little room is left for another piece.
        return Area(
            Follows(EPlayerInfoDisplay.SettingsButton, Art(Surfaces.Shelf).Scaled(1, -1).Blocking().Fill()),
            Row(
                    Follows(EPlayerInfoDisplay.LevelBar, Level().As(out view.levelProgressBar)),
                    Area(
                        Follows(EPlayerInfoDisplay.GoldBar, Balance(Icons.Coin, Theme.Highlight, Sfx.Coins).As(out view.goldAnimator)),
                        Add(EPlayerInfoDisplay.AddGoldButton, view.OnGoldAddButtonClick)).Size(316, 80),
                    Area(
                        Follows(EPlayerInfoDisplay.ShardsBar, Balance(Icons.Vudizura, Theme.Premium, Sfx.Gems).As(out view.shardsAnimator)),
                        Add(EPlayerInfoDisplay.AddShardsButton, view.OnShardsAddButtonClick)).Size(276, 80),
                    Follows(EPlayerInfoDisplay.SettingsButton, Buttons.Square(Icons.Settings, view.OnSettingsButtonClick).Size(84)))
                .Gap(22).Pad(0, 0, 0, 10).Size(1080, Theme.TopBarHeight)).Height(Theme.TopBarHeight).Dock(Anchor.Top);
    }

    /// <summary>
    /// Both clips address a child named "Emblem", so whatever uses this machine must contain one.
    /// The idle clip has no length but sets the scale back to 1; without it, a stop in mid-beat
    /// could leave the emblem as large as 1.18.
    /// </summary>
    private static StateMachine Throbs(string start, string stop) => Machines.New("Throb")
        .State("Idle", Clips.Once("Idle", 0).Scale("Emblem", (0, 1)))
        .State("Busy", Clips.Loop("Busy", .22f).Scale("Emblem", (0, 1), (.11f, 1.18f), (.22f, 1)))
        .On(start, from: null, to: "Busy").On(stop, from: null, to: "Idle");

    /// <summary>
    /// The translucent green image lies over the bar and fills from the left as well, so a coming
    /// gain can be shown beyond the present level. It and its text start hidden.
    /// </summary>
    private static RectNode Level() => Item<PlayerInfoProgressBar>(level => Area(
            Bar(Swatch.Cyan,
                    Text().FontSize(29).Fill(new(40, 2, 14, 2)).As(out level.levelProgressText),
                    Text().FontSize(27).Tint(Theme.Good).Align(Anchor.Right).Fill(new(40, 2, 14, 2)).As(out level.levelPreviewText).Hidden())
                .As(out level.levelProgressImage)
                .Over(Art(Surfaces.Level(Swatch.Green)).Set<Image>(image => (image.fill, image.Color) = (EFill.FromLeft, new(1, 1, 1, .55f)))
                    .Fill(4).As(out level.levelPreviewImage).Hidden())
                .Fill(new(50, 14, 0, 14)),
            Emblem(Icons.Xp, Text().As(out level.levelText), 96).Pin(Anchor.Left, 44).Named("Emblem"))
        .Size(300, 80).Animated(Throbs(PlayerInfoProgressBar.IncreasingIn, PlayerInfoProgressBar.IncreasingOut)).As(out level.animator));

    /// <summary>
    /// The text ends 76 from the right, which clears the plus button, 64 wide, that Layout puts
    /// over that end. The trigger names are read from the new component itself, so the machine
    /// listens for what that component fires.
    /// </summary>
    private static RectNode Balance(Picture icon, Color ink, SoundId done) => Item<PlayerInfoCurrencyAnimator>(balance =>
    {
        (balance.duration, balance.loopingSfx, balance.loopEndSfx) = (.9f, Sfx.Counter, done);
        return Area(
                Art(Surfaces.Pill).Fill(new(30, 11, 20, 11)),
                Text().Tint(ink).Align(Anchor.Right).Fill(new(84, 12, 76, 12)).As(out balance.counterTxt),
                Icon(icon, 80).Pin(Anchor.Left, 40).Named("Emblem"))
            .Animated(Throbs(balance.triggerStartIncrease, balance.triggerStopIncrease)).As(out balance.counterAnimator);
    });
}
