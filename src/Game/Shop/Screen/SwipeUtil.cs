/*
 * Watches the first touch once per frame in a task that runs from StartRoutine to EndRoutine, and
 * raises Swipe with the direction of the movement.
 */
namespace Duvo.Game.Shop;

/// <summary>Turns the movement of a finger into at most one swipe per gesture.</summary>
public sealed class SwipeUtil
{
    private bool swiping;
    private bool eventSent;
    private Vector2 lastPosition;
    private TaskHandle? updateRoutine;

    public event Action<SwipeDirection>? Swipe;

    public enum SwipeDirection
    {
        Up,
        Down,
        Right,
        Left,
    }

    public void StartRoutine()
    {
        // Stops an earlier task first, so that two never follow the same finger.
        EndRoutine();
        updateRoutine = TaskHost.Instance.StartTask(Detect());
    }

    public void EndRoutine()
    {
        updateRoutine?.Stop();
        updateRoutine = null;
    }

    /// <summary>
    /// The longer axis wins and a tie counts as vertical: (30, -40) is Down, (50, 20) is Right.
    /// </summary>
    private static SwipeDirection DirectionOf(Vector2 move) => MathF.Abs(move.X) > MathF.Abs(move.Y)
        ? move.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
        : move.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;

    private IEnumerator Detect()
    {
        while (true)
        {
            yield return null;
            if (Input.TouchCount > 0)
            {
                Follow(Input.GetTouch(0));
            }
        }
    }

    private void Follow(Touch touch)
    {
        // A frame without movement ends the gesture and allows the next swipe.
        if (touch.Delta == Vector2.Zero)
        {
            swiping = eventSent = false;
        }
        else if (!swiping)
        {
            swiping = true;
            lastPosition = touch.Position;
        }
        else if (!eventSent && Swipe is { } listeners)
        {
            eventSent = true;
            listeners(DirectionOf(touch.Position - lastPosition));
        }
    }
}
