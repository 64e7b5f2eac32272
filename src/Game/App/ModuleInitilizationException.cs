namespace Duvo.Game.App;

/// <summary>Why a module's initialisation failed. It is recorded, never thrown.</summary>
public sealed record ModuleInitilizationException(int ErrorCode, object? Error)
{
    public const int FailureCode = 1;
}
