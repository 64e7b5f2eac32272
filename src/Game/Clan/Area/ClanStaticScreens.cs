namespace Duvo.Game.Clan.Area;

// Screens whose content is all in their templates. Each view waits a frame when it is set up, and the back key means nothing to them.

public interface IClanScreenView : IScreenView;

/// <summary>Loaded in the background by the hub, so that the clan area opens quickly.</summary>
public sealed class ClanScreenView : ScreenView, IClanScreenView
{
    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}

public sealed class ClanScreenController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}

public interface IClanLockedScreenView : IScreenView;

/// <summary>The clan tab of a player who has not finished the tutorial.</summary>
public sealed class ClanLockedScreenView : ScreenView, IClanLockedScreenView
{
    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}

public sealed class ClanLockedScreenController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}

public interface IClanBattleRequestPromptView : IScreenView;

/// <summary>A friendly battle's invitation. Nothing opens it yet.</summary>
public sealed class ClanBattleRequestPromptView : ScreenView, IClanBattleRequestPromptView
{
    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}

public sealed class ClanBattleRequestPromptController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}

public interface IClanBattleRequestBlockPromptView : IScreenView;

/// <summary>Says that friendly battles are not open. Nothing opens it yet.</summary>
public sealed class ClanBattleRequestBlockPromptView : ScreenView, IClanBattleRequestBlockPromptView
{
    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}

public sealed class ClanBattleRequestBlockPromptController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}
