/*
 * Holds the vehicle models of both the player's cars and the wheeled enemies to common rules about
 * hull, sockets and wheel shadows, and then checks the car catalogue itself. The first two tests
 * run over the joined list in Vehicles and name the vehicle or wheel in most of their failures.
 * The last two look only at cars, for distinct shapes and for the fixed positions of the
 * mysterious ones.
 */
using Drovask.Content;

namespace Drovask.Game.Tests;

public sealed class VehicleModelTests
{
    /// <summary>
    /// A lazy query, evaluated afresh by each test that walks through it.
    /// </summary>
    private static IEnumerable<VehicleModel> Vehicles =>
        CarCatalogue.Cars.Select(car => car.Model).Concat(EnemyModels.Wheeled.Select(EnemyModels.Vehicle));

    [Fact]
    public void Every_vehicle_is_sound_with_its_sockets_at_its_ends_flanks_and_top() =>
        Assert.All(
            Vehicles,
            vehicle =>
            {
                Mesh hull = vehicle.Hull;
                Assert.All(hull.Normals, normal => Assert.Equal(1, normal.Length(), tolerance: 0.01f));
                // The ground is at Y = 0; the small allowance is for rounding.
                Assert.True(hull.Bounds.Min.Y >= -0.001f, $"{vehicle.Name} reaches into the ground");
                // Z grows towards the front, so the front socket must lie beyond the front hub and
                // the rear one behind the rear hub.
                Assert.True(vehicle.FrontSocket.Z > vehicle.FrontHub.Z, $"{vehicle.Name}: front socket");
                Assert.True(vehicle.RearSocket.Z < vehicle.RearHub.Z, $"{vehicle.Name}: rear socket");
                Assert.True(vehicle.SideSocketR.X > 0.4f, $"{vehicle.Name}: side sockets");
                Assert.True(vehicle.TopSocket.Y > 0.9f, $"{vehicle.Name}: top socket");
            }
        );

    [Fact]
    public void Each_wheel_casts_the_shadow_of_its_outline_with_a_fraction_of_its_triangles() =>
        Assert.All(
            // The road wheels inside a track have no tyre, and cast their own shadow.
            Vehicles
                .SelectMany(vehicle => vehicle.Wheels)
                .Where(wheel => wheel.Width > 0)
                .DistinctBy(wheel => wheel.Mesh),
            wheel =>
            {
                Mesh caster = wheel.Mesh.ShadowCaster!;
                // Compares index counts, so the caster may have at most a third of the triangles:
                // 100 for a wheel of 300.
                Assert.True(caster.Indices.Length * 3 <= wheel.Mesh.Indices.Length, wheel.Mesh.Name);
                // The simpler outline may deviate by 6% of the radius at each corner of the
                // bounds, which is 0.03 for a radius of 0.5.
                float tolerance = 0.06f * wheel.Radius;
                Assert.Equal(wheel.Mesh.Bounds.Min, caster.Bounds.Min, (a, b) => Vector3.Distance(a, b) < tolerance);
                Assert.Equal(wheel.Mesh.Bounds.Max, caster.Bounds.Max, (a, b) => Vector3.Distance(a, b) < tolerance);
            }
        );

    /// <summary>
    /// The sum of the distinct hull positions stands for the shape. Paint does not enter into it,
    /// so two cars that differed only in colour would give equal sums and fail.
    /// </summary>
    [Fact]
    public void No_two_cars_have_the_same_shape() =>
        Assert.Distinct(CarCatalogue.Cars.Select(car => car.Model.Hull.Positions.ToHashSet().Aggregate(Vector3.Add)));

    /// <summary>
    /// The catalogue index is part of the expected text, so inserting or moving a car ahead of
    /// these fails the test even if the names stay the same.
    /// </summary>
    [Fact]
    public void The_mysterious_cars_are_those_that_achievements_unlock_and_name() =>
        Assert.Equal(
            [
                "18 Black Mobile",
                "19 Black Mobile 2",
                "22 Pulse",
                "23 Pulse 2",
                "32 Bad RV",
                "33 Bad RV Version 2",
                "59 Tavrik",
            ],
            CarCatalogue
                .Cars.Index()
                .Where(car => car.Item.Rarity == ItemManager.Rarity.Mysterious)
                .Select(car => $"{car.Index} {car.Item.Name}")
        );
}
