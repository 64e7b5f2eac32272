using Duvo.Game.Hud.MatchUp;
using Duvo.Game.Hud.Results;

namespace Duvo.Harness.Layout;

/// <summary>
/// A screen's words read whole: no picture that the screen draws over them, such as a hero grown to show who won, lies on their
/// letters. Longer words in one language reach farther across than in another.
/// </summary>
public sealed class WordsUnderAPicture : ILayoutRule
{
    /// <summary>A graze this deep, in UI units, hides nothing of a letter's outline.</summary>
    public const float Graze = 2;

    /// <summary>A line of a screen's words, and a picture drawn over the place where they stand.</summary>
    public const string Words = "screen words", Picture = "picture over words";

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var pictures = scene.Of(Picture).ToList();
        foreach (var words in scene.Of(Words))
        {
            foreach (var over in pictures.Where(over => LayoutCheck.Depth(over.Box, words.Box) > Graze))
                yield return $"the picture {over} lies on the words {words}";
        }
    }
}

/// <summary>
/// The result screen's line on how the match ended, and what the heroes' pictures draw over it at the size that the verdict leaves
/// them, the winner grown and the loser shrunk: the figure itself, not the clear room round it.
/// </summary>
internal sealed class ResultWords : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        if (!GameEngine.IsInitialized || !GameEngine.HasModule<IUIModule>()) return;
        var ui = GameEngine.Module<IUIModule>();
        if (!ui.IsViewLoaded(EScreen.ResultScreen) || ui.GetView<ResultScreenView>(EScreen.ResultScreen) is not { } result
            || !Board.IsDrawn(result.endingTxt.Node) || result.endingTxt.Text == "") return;

        scene.Add(new Mark(WordsUnderAPicture.Words, Board.Inked(result.endingTxt), "ending", result.endingTxt.Text));
        foreach (var side in (MatchUpScreenPlayer[])[result.player, result.opponent])
        {
            if (side.heroImage.Node is RectNode hero && Board.IsDrawn(hero) && hero.Get<Image>() is { Enabled: true, Picture: { } picture } image)
                scene.Add(new Mark(WordsUnderAPicture.Picture, Drawn(hero.WorldRect, image, picture), side.Node.Name));
        }
    }

    /// <summary>Where a picture is drawn in its box, fitted whole; of a figure's picture, the box of the figure in it.</summary>
    private static Rect Drawn(Rect box, Image image, Picture picture)
    {
        var zoom = box.Size / picture.Size;
        if (image.fit != EFit.Stretch) zoom = new(image.fit == EFit.Contain ? MathF.Min(zoom.X, zoom.Y) : MathF.Max(zoom.X, zoom.Y));
        var area = new Rect(box.Center - picture.Size * zoom / 2, picture.Size * zoom);
        if (picture is not FigurePicture figure) return area;

        var view = figure.View;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in figure.Template.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.mesh is not { } mesh) continue;
            foreach (var vertex in mesh.Vertices)
            {
                var seen = view.ToViewport(Vector3.Transform(vertex.Position, renderer.Node.LocalToWorld));
                (low, high) = (Vector2.Min(low, new(seen.X, seen.Y)), Vector2.Max(high, new(seen.X, seen.Y)));
            }
        }

        return low.X > high.X ? area : Rect.FromMinMax(area.Min + low * area.Size, area.Min + high * area.Size);
    }
}
