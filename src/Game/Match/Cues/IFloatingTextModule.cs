namespace Duvo.Game.Match.Cues;

/// <summary>Shows short texts that rise over a unit or a point. Texts of one anchor take turns, so that they never overlap.</summary>
public interface IFloatingTextModule : IBaseGameplayModule
{
    void AddFloatingText(EntityId entityId, string textToDisplay, FloatingTextType type, float floatingTextOffset = 1);

    /// <summary>Over a node of the world, or over a widget when it is a <see cref="RectNode"/>.</summary>
    void AddFloatingText(Node transformRef, string textToDisplay, FloatingTextType type, float floatingTextOffset = 1);

    /// <summary>At a point of the screen, given from 0 to 1 from the top left.</summary>
    void AddFloatingText(Vector3 position, string textToDisplay, FloatingTextType type, float floatingTextOffset = 1);

    /// <summary>Removes every text, and shows no more until the next match is set up.</summary>
    void Dispose();

    string GetErrorLoc(EUserActionError error);
}
