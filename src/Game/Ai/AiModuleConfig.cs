namespace Duvo.Game.Ai;

public enum Difficulty
{
    EASY,
    NORMAL,
    HARD,
}

/// <summary>Which behaviours a unit gets, by the kind of battle and by how well the human has been doing.</summary>
public sealed class AiModuleConfig : Asset
{
    public VictoryScoreToDifficulty[] VictoryScoreToDifficulty { get; init; } = [];

    public AiDifficulty Difficulties { get; init; } = new([], []);

    public required AiSetup AiTutorial { get; init; }

    /// <summary>One for each training battle, in order.</summary>
    public List<AiSetup> AiTrainingGame { get; init; } = [];

    /// <summary>Which entities, as seen from a player, that player's AI moves.</summary>
    public TargetValidationBlock ValidationUnit { get; init; } = new();

    public GridPatternId AroundTilePattern { get; init; } = GridPatternId.Invalid;

    public AiEntity GetAiTutorial(EUnitType unitType) => AiTutorial.For(unitType);

    public AiEntity GetAiTrainingGame(EUnitType unitType, int trainingStep) =>
        AiTrainingGame[Math.Clamp(trainingStep, 0, AiTrainingGame.Count - 1)].For(unitType);

    public AiEntity? GetRandomAiEntity(EUnitType unitType, int victoryScore)
    {
        var band = VictoryScoreToDifficulty.Where(band => band.Score >= victoryScore).MinBy(band => band.Score);
        var difficulty = band?.Difficulty ?? Difficulty.HARD;
        Log.Info($"AI~~Set {difficulty} for {unitType}");
        return Difficulties.GetAiEntity(unitType, difficulty);
    }
}

/// <summary>The difficulty for victory scores up to and including <paramref name="Score"/>.</summary>
[Content]
public sealed record VictoryScoreToDifficulty(int Score, Difficulty Difficulty);

[Content]
public sealed record AiSetup(AiEntity HeroAi, AiEntity HirelingAi)
{
    public AiEntity For(EUnitType unitType) => unitType == EUnitType.HERO ? HeroAi : HirelingAi;
}

[Content]
public sealed record AiEntityPerDifficulty(Difficulty Difficulty, AiEntity Ai);

[Content]
public sealed record AiDifficulty(List<AiEntityPerDifficulty> HeroDifficulty, List<AiEntityPerDifficulty> HirelingDifficulty)
{
    public AiEntity? GetAiEntity(EUnitType unitType, Difficulty difficulty) =>
        (unitType == EUnitType.HERO ? HeroDifficulty : HirelingDifficulty).Find(entry => entry.Difficulty == difficulty)?.Ai;
}
