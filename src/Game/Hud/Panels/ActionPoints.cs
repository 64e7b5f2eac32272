namespace Duvo.Game.Hud.Panels;

/// <summary>One pip: lit while its action is left, throbbing while that is being aimed, dark once it is spent.</summary>
public sealed class ActionPoints : Component
{
    public const string On = "ANIM_ActionPoints-On", Selected = "ANIM_ActionPoints-Selected", Off = "ANIM_ActionPoints-Off";

    public Animator animator = null!;

    private bool isInUse;

    public bool IsDone { get; private set; } = true;

    public void SetAvailable(bool isAvailable)
    {
        if (isAvailable != IsDone) return;
        (IsDone, isInUse) = (!isAvailable, false);
        Play();
    }

    public void SetActionInUse(bool inUse)
    {
        if (IsDone || inUse == isInUse) return;
        isInUse = inUse;
        Play();
    }

    protected override void OnEnable() => Play();

    private void Play() => animator.Play(IsDone ? Off : isInUse ? Selected : On);
}
