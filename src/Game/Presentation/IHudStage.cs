namespace Duvo.Game.Presentation;

/// <summary>What the battle's presentation needs of the in-match screen.</summary>
public interface IHudStage
{
    RectNode LifeBarContainer { get; }

    RectNode FloatingTextContainer { get; }

    RectNode HudOverlayContainer { get; }

    void ShowObjectives(bool isEnemyLeft);

    void HideObjectives();

    void ToggleHudVisual(bool visible);

    /// <summary>Fades the cover over the whole screen in or out.</summary>
    TaskHandle FadeTransition(bool fadeIn, float fadeTime);

    void PushEmote(bool isLocal, TextureId textureId);
}
