namespace Duvo.Tools.Tour;

/// <summary>A walk through part of the game for <c>./dev tour</c>. Every one in this project is found and walked.</summary>
public interface ITour
{
    void Walk(Studio studio);
}
