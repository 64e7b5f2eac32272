namespace Duvo.Game.Clan.Area;

/// <summary>Holds the place of a clan screen that is still being built, so that the area's tabs can already reach it.</summary>
public sealed class StandInScreenView : ScreenView;

public sealed class StandInScreenController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}
