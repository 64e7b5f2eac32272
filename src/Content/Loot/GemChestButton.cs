/*
 * Builds the hub's chest button, on which two animators work side by side: one shows the state of
 * the chest, the other drops gems into the sockets. Build names the chest's nodes, and the clips
 * of ChestStates switch and move them by those names. Half names a falling gem in each socket
 * after its trigger, and Drops makes the clip for that same name.
 */
using static Duvo.Content.Loot.LootPieces;
using static Duvo.Game.Loot.EclipseChestButton;

namespace Duvo.Content.Loot;

/// <summary>The hub's <see cref="EclipseChestButton"/>: a chest over two rows of sockets.</summary>
public static class GemChestButton
{
    private const float GemSize = 34;

    public static RectNode Build() => Item<EclipseChestButton>(button =>
    {
        var chest = Area(
            Radiance(280, Theme.Highlight).Named("Shine"),
            Area(
                Chest(ChestSubtype.ECLIPSE).Named("Eclipse"),
                Chest(ChestSubtype.DARAZIZ).Named("Sun"),
                Chest(ChestSubtype.ROVADUVUR).Named("Moon")).Named("Box"));
        var sockets = Column(Half(Icons.SunGem, button.dayOrbs, isNight: false), Half(Icons.MoonGem, button.nightOrbs, isNight: true));
        var face = Area(
            chest.Size(162, 144).At(Anchor.Top, 0, 10).Animated(ChestStates()).As(out button.chestAnimator),
            sockets.Gap(0).Height(2 * GemSize).Dock(Anchor.Bottom, 20).Animated(Drops()).As(out button.orbsAnimator));
        return Buttons.Around(face.On(Surfaces.Plate(Swatch.Slate)).Size(196, 222), button.OnEclipseChestButtonClick);
    });

    /// <summary>Each socket also holds the gem that falls into it, named after its trigger.</summary>
    private static RectNode Half(Picture gem, List<Node> gems, bool isNight)
    {
        var row = Sockets(gem, GemSize, gems);
        // This gem is an extra one for the fall; the gem that stays in the socket is the one
        // Sockets put into the list.
        foreach (var (index, socket) in row.Children.Cast<RectNode>().Index())
        {
            socket.With(Art(gem).Named(OrbTrigger(isNight, index)).Hidden());
        }

        return row;
    }

    /// <summary>
    /// Makes one clip for each socket of both rows. A gem swells to four times its size by .3 s,
    /// waits until .65 s, then shrinks into its socket by 1 s. In a row of five, the offsets run
    /// from 68 for socket 0 through 0 for socket 2 to -68 for socket 4, so each gem starts from the
    /// middle column.
    /// </summary>
    private static StateMachine Drops() => Machines.WithActions(null,
    [
        .. from isNight in (bool[])[false, true]
           from socket in Enumerable.Range(0, GameLimits.Gems)
           let gem = OrbTrigger(isNight, socket)
           select Clips.Once(gem, 1.1f).Show(gem, (0, true), (1.05f, false))
               .Scale(gem, (0, 0), (.3f, 4, Ease.OutBack), (.65f, 4), (1, 1, Ease.In))
               .Slide(gem, (.65f, new Vector2((2 - socket) * GemSize, -120)), (1, Vector2.Zero, Ease.In)),
    ]);

    /// <summary>
    /// The triggers name no state to come from. "Both" has no way on of its own and holds its last
    /// frame until another trigger, whereas "Fusion" runs on into the ready eclipse.
    /// </summary>
    private static StateMachine ChestStates() => Machines.New("GemChest")
        .State(NotReadyState, Showing(Clips.Once("Waiting", 0), "Eclipse", shines: false))
        .State(SunReadyState, Ready("Sun")).State(MoonReadyState, Ready("Moon")).State(EclipseReadyState, Ready("Eclipse"))
        .State("Both", Showing(Clips.Once("Both", .5f), "Sun", "Moon")
            .Slide("Sun", (0, new Vector2(-70, 0)), (.5f, Vector2.Zero, Ease.In))
            .Slide("Moon", (0, new Vector2(70, 0)), (.5f, Vector2.Zero, Ease.In)))
        .State("Fusion", Showing(Clips.Once("Fusion", .4f), "Eclipse").Scale("Box", (0, 1.7f), (.4f, 1, Ease.OutBack)))
        .On(SunSideReadyTrigger, from: null, to: SunReadyState).On(MoonSideReadyTrigger, from: null, to: MoonReadyState)
        .On(BothSideReadyTrigger, from: null, to: "Both").On(FusionTrigger, from: null, to: "Fusion").Then("Fusion", EclipseReadyState);

    private static AnimationClip Ready(string chest) =>
        Showing(Clips.Loop(chest, 1.1f), chest).Scale("Box", (0, 1), (.55f, 1.12f), (1.1f, 1));

    /// <summary>
    /// Keys all three chests in each clip, not just the visible ones, so that none is left over
    /// from the state before. For "Sun" and "Moon" it keys Eclipse off and the other two on.
    /// </summary>
    private static AnimationClip Showing(AnimationClip clip, string chest, string? other = null, bool shines = true) =>
        ((string[])["Eclipse", "Sun", "Moon"]).Aggregate(clip.Show("Shine", (0, shines)), (keyed, name) =>
            keyed.Show(name, (0, name == chest || name == other)));
}
