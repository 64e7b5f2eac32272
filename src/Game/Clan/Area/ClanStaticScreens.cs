namespace Duvo.Game.Clan.Area;

// Screens whose content is all in their templates. Each view waits a frame when it is set up, and the back key means nothing to them.

public abstract class TemplateOnlyView : ScreenView
{
    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}

public abstract class TemplateOnlyController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}

public interface IClanScreenView : IScreenView;

/// <summary>Loaded in the background by the hub, so that the clan area opens quickly.</summary>
public sealed class ClanScreenView : TemplateOnlyView, IClanScreenView;

public sealed class ClanScreenController : TemplateOnlyController;

public interface IClanLockedScreenView : IScreenView;

/// <summary>The clan tab of a player who has not finished the tutorial.</summary>
public sealed class ClanLockedScreenView : TemplateOnlyView, IClanLockedScreenView;

public sealed class ClanLockedScreenController : TemplateOnlyController;

public interface IClanBattleRequestPromptView : IScreenView;

/// <summary>A friendly battle's invitation. Nothing opens it yet.</summary>
public sealed class ClanBattleRequestPromptView : TemplateOnlyView, IClanBattleRequestPromptView;

public sealed class ClanBattleRequestPromptController : TemplateOnlyController;

public interface IClanBattleRequestBlockPromptView : IScreenView;

/// <summary>Says that friendly battles are not open. Nothing opens it yet.</summary>
public sealed class ClanBattleRequestBlockPromptView : TemplateOnlyView, IClanBattleRequestBlockPromptView;

public sealed class ClanBattleRequestBlockPromptController : TemplateOnlyController;
