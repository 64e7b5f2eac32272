/*
 * Stores two steps per player: the current one, which moves freely within the range, and the
 * furthest, which only grows. MoveTo updates both and calls the listeners for newly reached steps
 * alone, letting them all fill one reward that goes back to the client. OnNewUser must have made
 * the player's row first, since MoveTo only updates.
 */
namespace Duvo.Server.Accounts;

/// <summary>How far each player is through the tutorial. They may repeat a step, jump ahead or step back.</summary>
public sealed class Onboarding : Feature
{
    public const int FirstStep = -1;
    public const int CompletedStep = 10;

    public override string[] Schema =>
    [
        """
        CREATE TABLE onboarding (
            user_id INTEGER PRIMARY KEY, step INTEGER NOT NULL, furthest_step INTEGER NOT NULL, updated_at INTEGER NOT NULL);
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Get("/onboarding", call => new OnboardingProgressionDto
        {
            onboardingStep = StepOf(call.UserId),
            changeNameCompleted = Get<Users>().Of(call.UserId).HasChosenName,
            updatedTimestamp = Db.One<long>($"SELECT updated_at FROM onboarding WHERE user_id = {call.UserId}"),
        });
        routes.Post("/onboarding/update", call =>
        {
            var request = call.Body<UpdateUserOnboardingRequest>();
            return MoveTo(call.UserId, request.skipTutorial ? CompletedStep : request.onboardingStep);
        });
    }

    public override void OnNewUser(long userId)
    {
        // Skipping here sets the furthest step to the end too, so no later move reaches a
        // listener.
        var step = Server.Options.SkipTutorial ? CompletedStep : FirstStep;
        Db.Execute($"INSERT INTO onboarding VALUES ({userId}, {step}, {step}, {NowMilliseconds})");
    }

    public int StepOf(long userId) => Db.One<int>($"SELECT step FROM onboarding WHERE user_id = {userId}");

    /// <summary>
    /// Goes by the current step, so a player who steps back no longer counts as complete.
    /// </summary>
    public bool IsComplete(long userId) => StepOf(userId) == CompletedStep;

    public OnBoardingRewardDto MoveTo(long userId, int step)
    {
        if (step is < FirstStep or > CompletedStep)
        {
            throw Refusal.BadRequest("The tutorial has no such step.");
        }

        var furthest = Db.One<int>($"SELECT furthest_step FROM onboarding WHERE user_id = {userId}");
        // Stored before the listeners run, so one that calls StepOf sees the new step.
        Db.Execute($"""
            UPDATE onboarding SET step = {step}, furthest_step = {Math.Max(furthest, step)}, updated_at = {NowMilliseconds}
            WHERE user_id = {userId}
            """);

        var reward = new OnBoardingRewardDto();
        // From a furthest step of 2, a move to 5 announces 3, 4 and 5; moving back to 1 then
        // announces nothing.
        for (var reached = furthest + 1; reached <= step; reached++)
        {
            foreach (var listener in All<IOnboardingListener>())
            {
                listener.OnStepReached(userId, reached, reward);
            }
        }

        return reward;
    }
}
