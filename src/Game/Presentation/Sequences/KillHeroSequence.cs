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

    private Canvas? coveredHud;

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

    public string GetMessage(bool isWinner) => Localization.Get(Rng.Pick(isWinner ? winMessages : loseMessages));

    protected override IEnumerator ExecuteWithOptional()
    {
        Host.Local<Events>().Begin?.Invoke();
        var animators = Battle.Entities.GetEntityIds(entity => entity.Type == EEntityType.Hero)
            .SelectMany(hero => Battle.Entities.GetEntityInstance(hero)?.GetComponentsInChildren<Animator>() ?? [])
            .ToList();
        animators.ForEach(animator => animator.Speed = animationSpeed);

        // Widgets are drawn over every camera, so the backdrop can only cover the HUD by switching it off.
        var backdrop = Battle.Camera.CameraBackground;
        coveredHud = Battle.Hud?.LifeBarContainer.Parent?.GetInParent<Canvas>();
        coveredHud?.Enabled = false;
        var isWinner = !Battle.IsLocal(EntityId);
        backdrop.PlayIn(GetMessage(isWinner), isWinner);

        var killCamera = Battle.Camera.SpawnCameraContext<FocusOnHeroKill>(ModelPosition);
        killCamera.Execute();
        Battle.Sounds.PlaySound("hud_Sequence_KillCam");
        yield return PlayDeath();
        yield return Battle.Statuses.OnEntityDeath(EntityId);

        animators.ForEach(animator => animator.Speed = 1);
        backdrop.PlayOut();
        UncoverHud();
        killCamera.PlayOut();
        yield return Wait.Seconds(2);

        RemoveIfStill(EEntityType.Hero);
        Host.Local<Events>().End?.Invoke();
    }

    protected override void Interupt_Internal() => UncoverHud();

    private void UncoverHud() => coveredHud?.Enabled = true;

    private sealed class Events
    {
        public Action? Begin { get; set; }

        public Action? End { get; set; }
    }
}
