/*
 * Builds the debug console as one tree, with tabs for logs, the scene and odds and ends, and adds
 * it to the built-in bundle under DebugConsole.ResourceName. Each tab is an item whose component
 * receives its labels, boxes and click handlers while the tab is laid out. The overlay of stats is
 * shared: it hangs in the console's tree and is also handed to Miscs. The developer panel is a
 * template that Miscs keeps. Words, Key and Box give the tabs one look.
 */
using Duvo.Game.App.Boot.Consoles;

namespace Duvo.Content.Development;

/// <summary>The debug console and the developer panel. Only developers see them, so their words are not translated.</summary>
public sealed class ConsolePack : IContentPack
{
    /// <summary>
    /// The console's canvas uses this layer and the developer panel the next, 101, so the panel
    /// opens over the console.
    /// </summary>
    private const int AboveEverything = 100;
    /// <summary>
    /// Buttons and input boxes share it, so they line up within a row.
    /// </summary>
    private const float KeyHeight = 84;

    public void Build(ContentBuilder content)
    {
        // On a dark well of its own, so that it stays legible over the console and over the game.
        var stats = Item<ConsoleStats>(overlay =>
            Well(Words("").Align(Anchor.TopLeft).Size(700, 200).As(out overlay.label)));
        // Arguments are evaluated from left to right, so the tabs are stored as logs, scene,
        // miscs, the order of their keys. The stats are a sibling of the window, not a child, and
        // so can stay in view when the window is hidden. Both start hidden.
        var root = Item<GameDebugConsole>(console => Area(
            Column(
                Row(
                    Key("Logs", console.OnLogsClick), Key("Scene", console.OnSceneClick), Key("Miscs", console.OnMiscsClick),
                    Key("Move", console.OnMoveClick, Swatch.Violet).As(out console.moveLabel), Key("X", console.Activate, Swatch.Red)),
                Logs().As(out console.log).Into(console.tabs),
                Tree().Into(console.tabs),
                Miscs(stats).Into(console.tabs)).On(Surfaces.Panel).Blocking().Pad(30, 30, 30, 44).Fill().Hidden().As(out console.window),
            stats.At(Anchor.TopLeft, 20, -140).Hidden()));
        content.Add(Bundle.BuiltInName, DebugConsole.ResourceName, root.Having(new Canvas { SortingLayer = AboveEverything }));
    }

    private static RectNode Logs() => Item<ConsoleLog>(log =>
    {
        // A template, kept by the log and not placed in the column below. A minimum scale of 1
        // leaves no room to shrink the letters, so a long line wraps instead.
        log.lineTemplate = Words("").Wrapping().Align(Anchor.TopLeft).FontSize(24).Set<Label>(line => line.minScale = 1).Wide().Part<Label>();
        // Only Edit and Pause among these keys are kept in fields, so that the log can reach them
        // later.
        return Column(
            Row(Words("Email: "), Box().As(out log.email), Key("Send email", log.OnSendEmailClick)),
            Well(ScrollList().Grow().As(out log.scroll)).Grow(),
            Row(
                Key("Errors", log.OnErrorsClick, Swatch.Red), Key("Warnings", log.OnWarningsClick, Swatch.Gold),
                Key("Normals", log.OnNormalsClick), Key("All", log.OnAllClick)),
            Row(
                Key("Clear", log.OnClearClick), Key("Edit", log.OnEditClick).As(out log.copyLabel),
                Key("Pause", log.OnPauseClick).As(out log.pauseLabel), Key("Bottom", log.OnBottomClick))).Grow();
    });

    private static RectNode Tree() => Item<ConsoleScene>(scene =>
    {
        // Neither template is part of the tree below: the scene's columns and nodes have to be
        // made from them while the console runs.
        scene.columnTemplate = ScrollList().Grow().Part<ScrollView>();
        // Without text or click action, since it stands for no particular object; both must be
        // given to each node made from it.
        scene.nodeTemplate = Key("", null, Swatch.Violet).Part<UButton>();
        // The order of the three rows counts, because each adds its boxes to scene.fields as it is
        // built: position takes indices 0 to 2, Euler 3 to 5 and scale 6 to 8. Moving a row or
        // adding a box shifts those after it.
        return Column(
            Words("Won't find disabled objects at root of scenes").Tint(Color.Yellow),
            Well(Row().Grow().As(out scene.columns)).Grow(),
            Column(
                Axes("Position:", Key("", scene.OnLocalPosClick).As(out scene.localPosLabel)),
                Axes("Euler:", Key("", scene.OnLocalRotClick).As(out scene.localRotLabel)),
                Axes("LocalScale:", Spacer().Wide()),
                Words("").As(out scene.details),
                Row(Key("", scene.OnActivateClick).As(out scene.activateLabel), Key("", scene.OnActivateAllClick).As(out scene.activateAllLabel)))
            .As(out scene.editor)).Grow();

        // The last piece fills the end of the row. Scale has no key there and passes a wide
        // spacer, so its boxes keep the same width as those above.
        RectNode Axes(string name, RectNode last) => Row(Words(name).Width(190), Axis(), Axis(), Axis(), last);

        // The boxes share one handler, so a box's place in scene.fields is what marks its row and
        // axis.
        RectNode Axis() => Box().Set<TextField>(field => field.onEndEdit.Bind(scene.OnFieldEdited)).Into(scene.fields);
    });

    /// <summary>
    /// Takes the very node that Build hangs in the console, so that the stats key acts on the
    /// overlay on display and not on a copy.
    /// </summary>
    private static RectNode Miscs(RectNode stats) => Item<ConsoleMiscs>(miscs =>
    {
        (miscs.stats, miscs.panelTemplate, miscs.numberedScenes) = (stats, DeveloperPanel(), ["mainmenu", "container"]);
        return Column(
            Well(Words("").Wrapping().Align(Anchor.Left).Wide().As(out miscs.information)),
            Row(Key("Delete Preferences", miscs.OnDeletePreferencesClick, Swatch.Red), Key("Clear App Cache", miscs.OnClearCacheClick, Swatch.Red)),
            Row(Key("Show Stats", miscs.OnStatsClick).As(out miscs.statsButtonLabel), Key("Developer Panel", miscs.OnPanelClick)),
            Row(Key("Reload Current Scene", miscs.OnReloadSceneClick)),
            Row(Words("Load Scene By Name:").Width(380), Box().As(out miscs.sceneName), Key("Load", miscs.OnLoadByNameClick)),
            Row(Words("Load Scene By Number:").Width(380), Box().As(out miscs.sceneNumber), Key("Load", miscs.OnLoadByNumberClick)))
            .Align(Anchor.Top).Grow();
    });

    /// <summary>
    /// Returns the component, not a node, as panelTemplate needs. The blocking dimmer keeps taps
    /// from reaching the console underneath.
    /// </summary>
    private static DevConsole DeveloperPanel() => Template<DevConsole>(panel => Area(
        Solid(Theme.Dimmer).Blocking(),
        Dialog(Title().Showing("Developer Panel"), null,
            Item<DevConsoleServerUrl>(server => Well(
                Words("").Wrapping().As(out server.serverText),
                Row(Key("local", server.OnLocalClick), Key("dev", server.OnDevClick), Key("qa", server.OnQaClick)),
                Words("").Wrapping().As(out server.textUrl))).As(out panel.serverUrl),
            Row(Key("Delete Save Game", panel.DeleteSaveGame, Swatch.Red).As(out panel.deleteSaveGameText)),
            Row(Key("Start", panel.OnStartClick, Swatch.Green))).As(out panel.mainContainer))
        .Having(new Canvas { SortingLayer = AboveEverything + 1 }));

    /// <summary>
    /// Literal shows the text as it is written, not as a key to translate. An empty string marks a
    /// label that is filled in later.
    /// </summary>
    private static RectNode Words(string text) => Text().Literal().Showing(text).FontSize(32);

    /// <summary>
    /// No swatch means blue. Dropping the minimum width and growing wide lets keys share a row
    /// evenly, even the five at the top.
    /// </summary>
    private static RectNode Key(string text, Action? onClick, Swatch? swatch = null) =>
        Buttons.Of(swatch ?? Swatch.Blue, onClick, Words(text)).MinWidth(0).Height(KeyHeight).Wide();

    private static RectNode Box() => InputBox(height: KeyHeight).Wide();
}
