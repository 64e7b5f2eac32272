using Duvo.Desktop;

namespace Duvo.Tools.Tour;

/// <summary>Takes a tour's pictures with the real renderer.</summary>
public sealed class Studio(Offscreen screen, TourOptions options)
{
    public TourOptions Options => options;

    /// <summary>Gives the game the tour's size. Its language is the one that every host of the tour starts in.</summary>
    public void Dress(Sandbox game)
    {
        game.Focus();
        if (Display.Size != options.Size)
        {
            Display.Resize(options.Size.X, options.Size.Y);
            game.Step(2);
        }
    }

    /// <summary>Saves what the game shows now as artifacts/tour/<paramref name="name"/>.png.</summary>
    public void Shoot(Sandbox game, string name)
    {
        Dress(game);
        var path = Path.Combine(options.Folder, $"{name}.png");
        screen.Save(game.Host, path);
        game.ThrowOnLoggedErrors();
        Console.WriteLine(Path.GetRelativePath(Environment.CurrentDirectory, path));
        game.TextProblems().ForEach(problem => Console.WriteLine($"  text: {problem}"));
        game.LanguageProblems().ForEach(problem => Console.WriteLine($"  language: {problem}"));
        game.NumberProblems().ForEach(problem => Console.WriteLine($"  number: {problem}"));
    }
}

/// <param name="Language">Null leaves the game in English.</param>
public sealed record TourOptions(string Folder, Vector2Int Size, string? Language);
