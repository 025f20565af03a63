/*
 * Turns the figure towards the player's car while that car is alive, and passes a touch from the
 * listed layers on to its EnemyCar as damage. Death comes back through that component's OnDeath
 * event, which hides the figure, and OnInit shows it again, so one object can serve several lives.
 */
namespace Drovask.Game;

/// <summary>The pedestrian, who keeps facing the player's car and dies under any vehicle.</summary>
public sealed class Man : Component, IPUpdate
{
    private const float RunOverDamage = 1000;

    public required EnemyCar Car;
    public required SceneObject Graphics;
    public required AudioSource Death;
    public required Collider PhysicCollider;

    public void PUpdate()
    {
        // Aiming at the figure's own height keeps it upright when the car stands higher or lower.
        if (CarScript.Instance.IsAlive())
            Graphics.LookAt(CarScript.Instance.Owner.Position with { Y = Graphics.Position.Y });
    }

    protected override void OnEnable()
    {
        Car.OnInit += StandUp;
        Car.OnDeath += Fall;
        DefaultPUpdate.AddDynamicPUpdate(this);
    }

    protected override void OnDisable()
    {
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        Car.OnInit -= StandUp;
        Car.OnDeath -= Fall;
        Death.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer is Layers.EnemyCars or Layers.Cars or Layers.Undestructable)
            Car.AddDamage(RunOverDamage, false);
    }

    private void StandUp()
    {
        Graphics.SetActive(true);
        PhysicCollider.Enabled = true;
    }

    private void Fall()
    {
        Graphics.SetActive(false);
        PhysicCollider.Enabled = false;
        Death.Play();
    }
}
