namespace Duvo.Game.Presentation.Cameras;

/// <summary>The point that the main camera looks at. The player's panning keeps it over the board.</summary>
public sealed class CameraTarget : Component
{
    private Rect gridBorders;

    public void MoveBy(Vector3 delta) => SetPosition(Node.Position + delta);

    public void SetPosition(Vector3 position) => Node.Position = ClampInBorders(position);

    public Vector3 ClampInBorders(Vector3 position) =>
        new(Math.Clamp(position.X, gridBorders.X, gridBorders.XMax), position.Y, Math.Clamp(position.Z, gridBorders.Y, gridBorders.YMax));

    protected override void OnCreate() => gridBorders = Battle.Grid.GetBoardBorders();
}
