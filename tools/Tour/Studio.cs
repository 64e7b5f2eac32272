using Duvo.Desktop;
using Duvo.Harness.Layout;

namespace Duvo.Tools.Tour;

/// <summary>Takes a tour's pictures with the real renderer.</summary>
public sealed class Studio(Offscreen screen, TourOptions options)
{
    public const string FindingsFile = "findings.txt";

    public TourOptions Options => options;

    /// <summary>How many faults of layout the pictures taken so far show, each written to <see cref="FindingsFile"/>.</summary>
    public int Findings { get; private set; }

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
        game.ShrunkTexts().ForEach(problem => Console.WriteLine($"  shrunk: {problem}"));

        var findings = game.LayoutFindings();
        File.AppendAllLines(Path.Combine(options.Folder, FindingsFile), findings.Select(finding => $"{name}: {finding}"));
        Findings += findings.Count;
        findings.ForEach(finding => Console.WriteLine($"  layout: {finding}"));
    }
}

/// <param name="Language">Null leaves the game in English.</param>
public sealed record TourOptions(string Folder, Vector2Int Size, string? Language);
