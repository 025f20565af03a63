/*
 * Checks the post that lifts a roof gun clear of a tall fitting, on one car with two gears. With a
 * gun the post must be active and the gun must stand at the height given by the car model's
 * TurretLift; with a gear that is no gun the post must exist but stay inactive.
 */
using Drovask.Content;

namespace Drovask.Game.Tests;

public sealed class GunPostTests
{
    /// <summary>
    /// These are positions in the catalogues, so reordering the entries there would make the tests
    /// pick another car or gear.
    /// </summary>
    private const int BadRvVersion2 = 33;
    private const int Shotgun = 3;
    private const int OilSlick = 4;

    [Fact]
    public void A_gun_that_would_swing_through_a_tall_fitting_stands_on_a_post_that_only_a_gun_brings() =>
        Launch(
            new Setup { Car = BadRvVersion2, Gear = Shotgun },
            game =>
            {
                var range = new FiringRange(game);
                // The escort behind the car is the target that makes the gun turn round.
                range.Escort(right: 0, ahead: -9);
                range.Wait(1);

                SceneObject roof = CarScript.Instance.sockets[(int)CarScript.Sockets.TopSocket];
                SceneObject seat = roof.Find(TurretMotion.Seat)!;
                SceneObject gun = GameManager.Live.activeGear!.GetInChildren<TurretMotion>().Single().Owner;
                float lift = CarCatalogue.Cars[BadRvVersion2].Model.TurretLift;
                Assert.InRange(lift, 0.8f, 1.3f);
                Assert.True(seat.IsActive);
                // Projecting on the roof's own up direction measures the height correctly even
                // when the car tilts.
                Assert.Equal(lift, Vector3.Dot(gun.Position - roof.Position, roof.Up), tolerance: 0.25);
                Assert.True(Vector3.Dot(gun.Forward, game.Car.Owner.Forward) < 0, "the gun looks back at its target");
            }
        );

    [Fact]
    public void Without_a_gun_the_post_stays_hidden() =>
        Launch(
            new Setup { Car = BadRvVersion2, Gear = OilSlick },
            game =>
            {
                game.StartRunOnPlain();
                game.StepSeconds(1);
                SceneObject roof = CarScript.Instance.sockets[(int)CarScript.Sockets.TopSocket];
                Assert.False(roof.Find(TurretMotion.Seat)!.IsActive);
            }
        );
}
