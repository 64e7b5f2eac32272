using Duvo.Game.Match.Controllers;
using Duvo.Game.Platform.Rooms;
using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Harness;

/// <summary>
/// Plays the tutorial as a newcomer does: it looks at what is on screen and answers with the pointer and the keyboard, and with
/// nothing else. Each <see cref="Act"/> does one thing, so a test can quit, tap at random or lose between any two of them.
/// </summary>
public sealed class Tutoring(Player player)
{
    private const string FocusEffect = "FX_TutorialFocus";

    private Fighter? training;

    public Player Player { get; } = player;

    /// <summary>Skips the tutorial when it offers to, instead of playing it.</summary>
    public bool Skips { get; init; }

    /// <summary>Gives up the training battles instead of winning them, so that each is played again.</summary>
    public bool LosesTraining { get; set; }

    /// <summary>What was done, latest last, for the message of a test that fails.</summary>
    public List<string> Done { get; } = [];

    public ETutorialMainStep Step
    {
        get
        {
            Player.Focus();
            return GameEngine.IsInitialized ? GameEngine.Module<ITutorialModule>().CurrentMainStep : ETutorialMainStep.FirstTime;
        }
    }

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>Acts until the tutorial has reached the step, which must come within the number of acts.</summary>
    public Tutoring PlayTo(ETutorialMainStep step, int acts = 600)
    {
        for (var act = 0; Step < step || (step == ETutorialMainStep.TutorialCompleted && !IsAtRest()); act++)
        {
            if (act == acts)
                throw new HarnessException($"The tutorial stayed at {Step}. Last done: {string.Join("; ", Done.TakeLast(12))}");

            Act();
        }

        return this;
    }

    /// <summary>Does the one thing that the screen asks for now, or waits a little when it asks for nothing.</summary>
    public void Act()
    {
        Player.Focus();
        if (!GameEngine.IsInitialized || Ui.IsTransitioning())
        {
            Wait("for the screens");
            return;
        }

        if (InfoPopup.PopupDisplayed)
            Do("confirm a popup", Player.ConfirmPopup);
        else if (Ui.IsViewRevealed(EScreen.TutorialSkipPrompt))
            Do(Skips ? "skip the tutorial" : "play the tutorial", () => Player.Tap(Skips ? "OnSkipped" : "OnConfirm"));
        else if (Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is { } modal && Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal))
            Do("press the button that the tutorial points at", () => PressAndHold(modal.fakeButton));
        else if (FindFocus() is { } spot)
            Do($"click the glowing spot at {spot}", () => TapWorld(spot));
        else if (Ui.IsViewRevealed(EScreen.UsernameSelectionPrompt))
            Do("choose a name", ChooseName);
        else if (Ui.IsViewRevealed(EScreen.ChestOpeningPrompt))
            Do("click through the chest", () => Player.TapAt(Display.Size / 2));
        else if (IsAnyRevealed(EScreen.HintPrompt, EScreen.NarrativePrompt, EScreen.StoryPrompt, EScreen.VozidudiInstructionsPrompt,
                     EScreen.TrainingCompletedPrompt))
            Do("click to read on", ClickAside);
        else if (Ui.IsViewRevealed(EScreen.FTUETutorialPromptView))
            Do("page through the pages", () => Player.Tap(Player.Find("OnNext") is { ActiveInHierarchy: true } ? "OnNext" : "OnQuit"));
        else if (Ui.IsViewRevealed(EScreen.TierUnlockedPrompt) || Ui.IsViewRevealed(EScreen.PopupPrompt))
            Do("close the prompt", () => Player.Back());
        else if (Ui.IsViewRevealed(EScreen.ResultScreen))
            Do("leave the result", () => Player.Tap("OnDoneButtonClick"));
        else if (IsInTraining())
            PlayTraining();
        else if (Step is >= ETutorialMainStep.Training_Battle_1 and <= ETutorialMainStep.Training_Battle_3 && IsHubIdle())
            Do("start a training battle", () => Player.Tap(Player.Hub().battleSection));
        else
            Wait("for the tutorial");
    }

    /// <summary>The tutorial is over and the hub waits for the player.</summary>
    public bool IsAtRest()
    {
        Player.Focus();
        return GameEngine.IsInitialized && !GameEngine.Module<ITutorialModule>().IsTutorialInProgress() && IsHubIdle();
    }

    private static bool IsAnyRevealed(params EScreen[] screens) => screens.Any(Ui.IsViewRevealed);

    private static bool IsHubIdle() =>
        Ui.IsViewRevealed(EScreen.MainHubScreen) && !Ui.IsTransitioning() && !Ui.HasScreenOnLayer(EViewLayer.Prompt) && !GamePlayEngine.IsEnabled;

    private static bool IsInTraining() =>
        GamePlayEngine.IsEnabled && GameEngine.Module<ITutorialModule>().GetBattleType() == EBattleType.Training
            && Ui.IsViewRevealed(EScreen.HudScreen) && !GameEngine.Module<ITutorialModule>().IsTutorialInProgress();

    private void Do(string what, Action action)
    {
        action();
        Player.Run(.4);
        Done.Add($"{Step}: {what}{(GamePlayEngine.IsEnabled ? $" (next tap {NextTap()})" : "")}");
    }

    private static string NextTap()
    {
        var players = GamePlayEngine.Module<IPlayerModule>();
        return players.GetController(players.LocalPlayerId) is HumanController human ? $"{human.NextTap}" : "none";
    }

    private void Wait(string what)
    {
        if (Done.Count == 0 || Done[^1] != $"{Step}: wait {what}")
            Done.Add($"{Step}: wait {what}");
        Player.Run(.5);
    }

    private void PressAndHold(Node button)
    {
        // Long enough for a long press, and a click for any other press: the button takes its click at the release.
        Player.Hold(button, 1.3);
        Player.Release();
    }

    /// <summary>A click on the empty sky above the board and below the top bar, where no button lies.</summary>
    private void ClickAside() => Player.TapAt(new Vector2(Display.Size.X * .5f, Display.Size.Y * .8f));

    private void ChooseName()
    {
        Player.Type(Player.Find("input").GetInChildren<TextField>() ?? throw new HarnessException("The name prompt has no field."), "Newcomer");
        Player.Press(EKey.Enter);
    }

    /// <summary>Where the focus of a board lesson glows, if one does.</summary>
    private static Vector3? FindFocus() =>
        GamePlayEngine.IsEnabled
            ? Scenes.Roots.SelectMany(Subtree).FirstOrDefault(node => node.Name.StartsWith(FocusEffect) && node.ActiveInHierarchy)?.Position
            : null;

    private static IEnumerable<Node> Subtree(Node node) => node.Children.SelectMany(Subtree).Prepend(node);

    /// <summary>Clicks the unit on the spot if one stands there, else the ground.</summary>
    private void TapWorld(Vector3 spot)
    {
        var grid = GamePlayEngine.Module<IGridModule>();
        var tile = grid.WorldToIndex(spot);
        var isUnit = grid.GetEntitiesOnTile(tile).Exists(id => GamePlayEngine.Module<IEntityModule>().GetEntity(id).IsUnit);
        var point = grid.IndexToWorld(tile) + (isUnit ? Vector3.UnitY / 2 : Vector3.Zero);
        var onScreen = Camera.Main!.WorldToScreenPoint(point);
        Player.TapAt(new Vector2(onScreen.X, onScreen.Y));
    }

    private void PlayTraining()
    {
        var fighter = training is { } known && known.Room.Name == RoomClient.Current.RoomName ? known : training = new Fighter(Player);
        if (LosesTraining)
        {
            Do("give up the training battle", fighter.TapForfeit);
            return;
        }

        if (!fighter.CanAct)
        {
            Wait("for the turn");
            return;
        }

        Do("play a turn toward the enemy portal", fighter.RushPortal);
    }
}

/// <summary>Wins a battle against a bot that never lands the last blow by walking to its portal, by pointer alone.</summary>
public static class PortalRushing
{
    public static void RushPortal(this Fighter fighter)
    {
        var map = fighter.Module<IMapModule>();
        var mySide = fighter.Module<IPlayerModule>().GetPlayerInfo(fighter.Id).BoardSide;
        var portal = map.PortalPoints.First(point => point.BoardSideId != mySide).TileId;
        var path = fighter.ReachOf(fighter.Hero).PathTo(portal);
        if (path.Length > 0 && fighter.ReachOf(fighter.Hero).CanMove)
            fighter.TapToMove(fighter.Hero, path.Tiles[^1]);
        else if (fighter.UnitsOf(fighter.Opponent).Find(enemy => fighter.Distance(fighter.TileOf(fighter.Hero), fighter.TileOf(enemy)) == 1) is var foe
            && foe.IsValid && fighter.ReachOf(fighter.Hero).CanCombat)
            fighter.TapToAttack(fighter.Hero, foe);

        if (!fighter.IsOver && fighter.CanAct)
            fighter.TapEndTurn();
    }

    public static void TapForfeit(this Fighter fighter)
    {
        fighter.Settle();
        fighter.Player.Tap(fighter.Hud().characterTurns.forfeitButton);
        var prompt = fighter.Player.Await<ScreenView>(EScreen.ForfeitPrompt);
        fighter.Player.Tap(prompt.Node.GetAllInChildren<UButton>().First(button => button.Node.Name == "OnForfeitButtonClick"));
        fighter.Player.WaitUntil(() => fighter.IsOver, what: "the end of the battle");
    }
}
