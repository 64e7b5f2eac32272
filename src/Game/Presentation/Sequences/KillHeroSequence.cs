namespace Duvo.Game.Presentation.Sequences;

/// <summary>A hero's death: slow motion in close-up, before a backdrop that says who won.</summary>
public sealed class KillHeroSequence : KillSequence
{
    /// <summary>The speed of every hero's animations during the cinematic.</summary>
    public float animationSpeed = 1;

    /// <summary>The terms from which the backdrop's message is drawn.</summary>
    public string[] winMessages = [];

    /// <inheritdoc cref="winMessages"/>
    public string[] loseMessages = [];

    public static event Action? Begin
    {
        add => Host.Local<Events>().Begin += value;
        remove => Host.Local<Events>().Begin -= value;
    }

    public static event Action? End
    {
        add => Host.Local<Events>().End += value;
        remove => Host.Local<Events>().End -= value;
    }

    public string GetMessage(bool isWinner)
    {
        var terms = isWinner ? winMessages : loseMessages;
        return Localization.Get(terms[Rng.Range(0, terms.Length)]);
    }

    protected override IEnumerator ExecuteWithOptional()
    {
        Host.Local<Events>().Begin?.Invoke();
        var animators = Battle.Entities.GetEntityIds(entity => entity.Type == EEntityType.Hero)
            .SelectMany(hero => Battle.Entities.GetEntityInstance(hero)?.GetComponentsInChildren<Animator>() ?? [])
            .ToList();
        animators.ForEach(animator => animator.Speed = animationSpeed);

        // The backdrop covers the HUD for the length of the cinematic.
        var backdrop = Battle.Camera.CameraBackground;
        var isWinner = !Battle.IsLocal(EntityId);
        backdrop.PlayIn(GetMessage(isWinner), isWinner);

        var killCamera = Battle.Camera.SpawnCameraContext<FocusOnHeroKill>(ModelPosition);
        killCamera.Execute();
        Battle.Sounds.PlaySound("hud_Sequence_KillCam");
        yield return PlayDeath();
        yield return Battle.Statuses.OnEntityDeath(EntityId);

        animators.ForEach(animator => animator.Speed = 1);
        backdrop.PlayOut();
        killCamera.PlayOut();
        yield return Wait.Seconds(2);

        RemoveIfStill(EEntityType.Hero);
        Host.Local<Events>().End?.Invoke();
    }

    private sealed class Events
    {
        public Action? Begin { get; set; }

        public Action? End { get; set; }
    }
}
