/*
 * Builds the hub's chest slots, the tile of free chests, and the pop-up lines that answer a tap
 * which cannot open anything. The faces of a slot and the piles of the tile are laid out once,
 * stacked in one place and hidden, with references stored in the button component. The pop-ups are
 * separate nodes, so the caller can add them last, over everything else. Two state machines drive
 * the motion: one shakes chests that are ready, the other fades a pop-up in and out.
 */
namespace Duvo.Content.Hub;

/// <summary>The hub's chest slots and its free chests.</summary>
public static class HubChestPieces
{
    private const string Terms = HubScreen.Terms;

    /// <summary>
    /// Rests for 1.1 s of each 1.8 s, then shakes by 7, -7 and 4 degrees while swelling to 1.12.
    /// The first and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly StateMachine Eager = Machines.Playing(Clips.Loop("Eager", 1.8f)
        .Turn("", (0, Vector3.Zero), (1.1f, Vector3.Zero), (1.25f, Tilt(7)), (1.4f, Tilt(-7)), (1.55f, Tilt(4)), (1.7f, Vector3.Zero))
        .Scale("", (0, 1), (1.1f, 1), (1.35f, 1.12f), (1.8f, 1)));

    /// <summary>
    /// Idle has no length and only holds the alpha at 0, so the pill is unseen until Appear plays.
    /// Appear is opaque by .12 s, fades between 1.6 s and 2 s, and rises 44 in all.
    /// </summary>
    private static readonly StateMachine Alert = Machines.WithActions(
        Clips.Once("Idle", 0).Fade("", (0, 0)),
        Clips.Once("Appear", 2).Fade("", (0, 0), (.12f, 1), (1.6f, 1), (2, 0))
            .Slide("", (0, Vector2.Zero), (.3f, new Vector2(0, 30), Ease.OutBack), (2, new Vector2(0, 44))));

    /// <summary>A <see cref="MainHubChestButton"/>. The alert is kept apart from it, to be drawn over its neighbours.</summary>
    public static RectNode Slot(Animator alert) => Item<MainHubChestButton>(slot =>
    {
        // Makes a new picture on each call, one for each face that shows a chest. The four calls
        // below fill chestSprites in the order locked, waiting, unlocking, unlocked.
        RectNode Chest() => LoadedArt().Size(192, 170).Pin(Anchor.Center, 0, 8).Into(slot.chestSprites);

        // HubScreen passes the same animator to each slot, so one pill serves the whole row.
        slot.floatingAlertAnimator = alert;
        var face = Area(
            State(Swatch.Blue, Chest(), Head(Icons.Lock, Text().As(out slot.lockedDurationTxt)), Foot(Text(Terms + "txtUnlock")))
                .As(out slot.lockedState),
            State(Swatch.Slate, Chest(), Icon(Icons.Lock, 56).At(Anchor.Top, 0, -12), Foot(Text(Terms + "txtWaiting").Tint(Theme.Muted)))
                .As(out slot.cantStartState),
            State(Swatch.Green, Chest(), Head(Icons.Clock, Text().As(out slot.unlockingTimerTxt)),
                    Foot(Row(Amount(Icons.Vudizura, Text().As(out slot.unlockingCostTxt)))))
                .As(out slot.unlockingState),
            State(Swatch.Gold, Radiance(270, Color.White).Pin(Anchor.Center, 0, 6), Chest().Animated(Eager).Sparkling(100),
                    Foot(Heading(Terms + "txtOpen").Set<Label>(label => label.outline = Theme.BrownInk)))
                .As(out slot.unlockedState),
            Icon(Icons.Play, 56).Pin(Anchor.TopRight, -14, -14).As(out slot.videoState).Hidden());
        // The empty slot's picture and caption come first, behind the button, and are seen when
        // none of its faces covers them.
        return Area(
            Icon(Icons.Chest, 130).Faded(.22f).Pin(Anchor.Center, 0, 24),
            Foot(Caption(Terms + "txtChestSlot").Tint(Theme.Faint)),
            Buttons.Around(face.Size(240, 276), slot.OnChestButtonClick).As(out slot.button)).On(Surfaces.EmptySlot).Size(240, 276);
    });

    /// <summary>Says why a second chest cannot be started.</summary>
    public static RectNode OneAtATime() => Pill(Text(Terms + "txtOneAtATime")).Height(76).Faded(0).Animated(Alert).Named("OneAtATime");

    /// <summary>Says when the next free chest comes, to a tap on the free chests while none is ready.</summary>
    public static RectNode NextFreeChest(MainHubFreeChestButton free) =>
        Pill(Text().As(out free.waitTxt)).Height(76).Faded(0).Animated(Alert).Named("NextFreeChest").As(out free.waitAlert);

    /// <summary>A <see cref="MainHubFreeChestButton"/>.</summary>
    public static RectNode FreeChests() => Item<MainHubFreeChestButton>(free => Buttons.Around(
        Area(
            Art(Surfaces.Pill).Height(50).Dock(Anchor.Bottom, 18, margin: 12).As(out free.emptySupport),
            Pile(false).As(out free.oneLocked),
            Pile(true).As(out free.oneUnlocked),
            Pile(false, false).As(out free.twoLocked),
            Pile(true, true).As(out free.twoUnlocked),
            Pile(true, false).As(out free.twoUnlockedLocked),
            Row(Text(Terms + "txtFree").FontSize(32)).On(Surfaces.Plate(Swatch.Green)).Pad(14, 0, 14, 12).Height(70)
                .Dock(Anchor.Bottom, 4, margin: 6).As(out free.readySupport),
            // With a chest ready, the plate takes the foot, and the next chest's countdown stands on the tile's top edge over it.
            Row(Row(Icon(Icons.Clock, 30), Text().FontSize(28).As(out free.timerTxt)).Gap(4).Hug().As(out free.countdown))
                .Height(50).Dock(Anchor.Bottom, 18, margin: 20).As(out free.timerBelow),
            Row().On(Surfaces.Pill).Pad(14, 0, 16, 0).Height(46).Hug().At(Anchor.Top, 0, 16).As(out free.nextSupport).Hidden(),
            Badge(Text().FontSize(32).As(out free.countTxt)).Size(64).Popping().Pin(Anchor.TopRight, -12, -12).As(out free.countBadge)
                .Hidden()).On(Surfaces.Plate(Swatch.Panel)).Size(196, 222),
        free.OnChestButtonClick));

    private static Vector3 Tilt(float degrees) => new(0, 0, degrees);

    /// <summary>
    /// Starts hidden, so a slot shows none of these faces until one is switched on.
    /// </summary>
    private static RectNode State(Swatch swatch, params RectNode[] content) => Area(content).On(Surfaces.Plate(swatch)).Hidden();

    private static RectNode Head(Picture icon, RectNode label) =>
        Pill(Icon(icon, 38), label.FontSize(30)).Gap(6).Pad(12, 0).Height(48).Width(200).At(Anchor.Top, 0, -12);

    /// <summary>
    /// Sets the height here, so that a word, a price row and a heading all sit in the same band.
    /// </summary>
    private static RectNode Foot(RectNode label) => label.Height(54).Dock(Anchor.Bottom, 20, margin: 16);

    /// <summary>Free chests from the front to the back, each ready or not.</summary>
    private static RectNode Pile(params bool[] areReady) => Area(areReady.Select((isReady, place) =>
    {
        // Place 0 is the front chest, 156 by 139. In a pair it sits at (-14, -92), and place 1,
        // 120 by 107, at (32, -58): smaller, higher and to the right. Reverse then adds the back
        // chest first, so the front one is drawn over it.
        var chest = LoadedArt().Set<TextureItem>(art => art.textureId = ChestPack.PictureOf(ChestSubtype.FREE))
            .Size(156 - place * 36, 139 - place * 32)
            .Pin(Anchor.Top, areReady.Length == 1 ? 0 : place * 46 - 14, place * 34 - 92);
        if (!isReady) return chest.Set<Image>(image => (image.Saturation, image.Brightness) = (.25f, .7f));
        // Only a ready chest in front shakes: Pile(true, true) has one moving and one still.
        return place == 0 ? chest.Animated(Eager) : chest;
    }).Reverse()).Hidden();
}
