namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>Stirs a hanging flag with a new gust every few seconds.</summary>
public sealed class FlagWindVariation : Component
{
    private const float DegreesPerForce = 14;
    private const float Stiffness = 9;
    private const float Damping = 1.5f;

    private Quaternion rest;
    private float timer;
    private float gust;
    private float swing;
    private float swingSpeed;

    public float WindForce { get; init; } = 1;

    public float WindFrequencySec { get; init; } = 2;

    protected override void OnStart() => rest = Node.LocalRotation;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= WindFrequencySec)
        {
            timer = 0;
            gust = Rng.Range(-WindForce, WindForce);
        }

        // The cloth is a stiff panel on a spring, hinged at its top edge.
        swingSpeed += ((gust - swing) * Stiffness - swingSpeed * Damping) * Time.DeltaTime;
        swing += swingSpeed * Time.DeltaTime;
        Node.LocalRotation = rest * Rotations.Euler(-swing * DegreesPerForce, 0, 0);
    }
}
