namespace Drovask.Desktop.Tests;

public sealed class ShadowReachTests
{
    /// <summary>A camera 2 m up at the origin, looking along Z.</summary>
    private static readonly Frustum View = new(
        Matrix4x4.CreateLookToLeftHanded(new Vector3(0, 2, 0), Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 16 / 9f, 0.1f, 300)
    );

    /// <summary>A box 3 m tall on the ground, centred on (x, z), under a sun that shines along (0, -1, sunZ).</summary>
    [Theory]
    [InlineData(0, 30, 0, true)] // in view
    [InlineData(0, -20, -1, false)] // behind the camera, its shadow falling further back
    [InlineData(0, -5, 1, true)] // behind the camera, its shadow falling forward into view
    [InlineData(60, 10, 0, false)] // far out to the side, under a sun overhead
    [InlineData(0, -1.2f, -1, true)] // just behind the camera, within the filter's reach of what it sees
    public void A_caster_is_drawn_only_where_its_shadow_can_be_seen(float x, float z, float sunZ, bool drawn)
    {
        var reach = new ShadowReach(View, Vector3.Normalize(new Vector3(0, -1, sunZ)), Floor: -4, Margin: 0.3f);
        var box = Bounds.Around(new Vector3(x, 1.5f, z), new Vector3(2, 3, 2));
        Assert.Equal(drawn, reach.Shows(box));
    }
}
