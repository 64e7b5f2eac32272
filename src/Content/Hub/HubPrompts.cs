/*
 * Registers four prompts, pairing each screen id and controller with a view tree. The level-up
 * prompt has its own layout; the other three go through Notice, which turns a name, an emblem and
 * three icon entries into a dialog. Notice composes its text keys from that name and HubTexts
 * supplies the words, so the two must be changed together.
 */
using Duvo.Content.App;
using Duvo.Game.Hub.Notices;

namespace Duvo.Content.Hub;

/// <summary>The level-up prompt, and the notices: leaderboard, news and credits.</summary>
public sealed class HubPrompts : IContentPack
{
    /// <summary>
    /// The repeated values at .2 s hold the emblem at no size and turned by 120 degrees before it
    /// moves. It overshoots to 1.3, is upright at .6 s and settles at .9 s.
    /// </summary>
    private static readonly StateMachine Lands = Machines.Playing(Clips.Once("Land", .9f)
        .Scale("", (0, 0), (.2f, 0), (.55f, 1.3f, Ease.Out), (.9f, 1, Ease.OutBack))
        .Turn("", (0, new Vector3(0, 0, 120)), (.2f, new Vector3(0, 0, 120)), (.6f, Vector3.Zero, Ease.Out)));

    public void Build(ContentBuilder content)
    {
        content.AddScreen<LevelUpPromptController>(EScreen.LevelUpPrompt, Prompt<LevelUpPromptView>(LevelUp));
        // The name and terms become text keys: "txtJoin" reads Screens/Leaderboard/txtJoin for the
        // heading and Screens/Leaderboard/txtJoinBody for the words below it, so an entry needs
        // both.
        content.AddScreen<LeaderboardPromptController>(EScreen.LeaderboardPrompt, Notice<LeaderboardPromptView>("Leaderboard", Icons.Podium, 260,
            (Icons.Friends, "txtJoin"), (Icons.Trophy, "txtWin"), (Icons.Crown, "txtClimb")));
        content.AddScreen<NewsFeedPromptController>(EScreen.NewsFeedPrompt, Notice<NewsFeedPromptView>("NewsFeed", Icons.Mail, 260,
            (Icons.Scroll, "txtQuests"), (Icons.Chest, "txtChests"), (Icons.Vudizura, "txtWeek")));
        // Notice fixes the emblem's height at 240, so the wide logo asks for a width of 640 where
        // the icons take 260.
        content.AddScreen<CreditsScreenController>(EScreen.CreditsScreen, Notice<CreditsScreenView>("Credits", LogoArt.Picture, 640,
            (Icons.Edit, "txtMade"), (Icons.Music, "txtSound"), (Icons.Heart, "txtThanks")));
    }

    /// <summary>
    /// The level and the reward are built as empty titles and handed to the view, which is where
    /// their values have to be written.
    /// </summary>
    private static RectNode LevelUp(LevelUpPromptView view)
    {
        // Must equal the prefix under which HubTexts registers this prompt's words.
        const string Terms = "Screens/LevelUpPrompt/";
        view.fanfare = Sfx.LevelUp;
        // Dark enough that a screen behind, such as a card's "Upgraded!" with its words, does not read through.
        return Area(
            Solid(Theme.Dimmer.WithAlpha(.9f)).Fill(-600),
            Radiance(1500, Color.Hex(0x7AD8FF, .8f)).Sparkling(420).Pin(Anchor.Center, 0, 190),
            Column(
                Ribbon(Title(Terms + "txtTitle"), Swatch.Gold).Scaled(1.25f),
                Spacer(30),
                Emblem(Icons.Xp, Title().As(out view.levelTxt), 420).Animated(Lands),
                Spacer(10),
                Panel(
                    Text(Terms + "txtStronger").Wrapping(),
                    Well(Row(Icon(Icons.Orb, 120).Pulsing(), Title().As(out view.rewardTxt)), Caption(Terms + "txtOrbs")).Gap(4)).Width(700),
                Spacer(20),
                Buttons.Gold("Common/Continue", view.OnCloseButtonClick).MinWidth(440)));
    }

    /// <summary>A notice: its emblem, a line, and three entries, each an icon beside a heading and its words.</summary>
    private static RectNode Notice<TView>(string name, Picture emblem, float width, params (Picture Icon, string Term)[] entries)
        where TView : NoticeView, new() => Prompt<TView>(view => Dialog(
            Title($"Screens/{name}/txtTitle"), Buttons.Close(view.OnCloseButtonClick),
            Area(Radiance(520, Color.Hex(0xFFE6A0, .35f)), Art(emblem).Size(width, 240)).Height(260),
            Paragraph($"Screens/{name}/txtBody").Align(Anchor.Center),
            Column(entries.Select(entry => Row(
                    Icon(Surfaces.Disc(Swatch.Deep), 104).With(Icon(entry.Icon, 64).At(Anchor.Center)),
                    Column(Heading($"Screens/{name}/{entry.Term}").Align(Anchor.Left).Wide(),
                        Paragraph($"Screens/{name}/{entry.Term}Body").FontSize(32).Tint(Theme.Muted).Align(Anchor.Left)).Gap(2).Grow())
                .On(Surfaces.Well).Gap(20).Pad(22, 16))).Gap(12)));
}
