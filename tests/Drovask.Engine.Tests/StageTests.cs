namespace Drovask.Engine.Tests;

public sealed class StageTests
{
    [Fact]
    public void Culling_follows_renderers_that_move_come_and_go()
    {
        using var sandbox = new Sandbox();
        Camera camera = new SceneObject("Camera").Add(new Camera());
        (MeshRenderer ahead, MeshRenderer behind, MeshRenderer aside) = (
            At("ahead", 0, 50),
            At("behind", 0, -50),
            At("aside", 60, 50)
        );
        Assert.Equal(["ahead"], Seen());

        ahead.Enabled = false;
        aside.Owner.Position = new Vector3(20, 0, 50);
        Assert.Equal(["aside"], Seen());

        var carrier = new SceneObject("Carrier");
        behind.Owner.SetParent(carrier);
        Assert.Equal(["aside"], Seen());
        carrier.Position = Vector3.Forward * 100;
        ahead.Enabled = true;
        aside.Owner.DestroyNow();
        Assert.Equal(["ahead", "behind"], Seen());

        IEnumerable<string> Seen()
        {
            var list = new DrawList();
            sandbox.Runtime.Stage.Describe(list, new Frustum(camera.ViewProjection), shadowCasters: null);
            return list.Items.Select(item => item.Mesh.Name).Order();
        }

        static MeshRenderer At(string name, float x, float z) =>
            new SceneObject(name) { Position = new Vector3(x, 0, z) }.Add(
                new MeshRenderer(new Mesh(name) { Positions = [-Vector3.One, Vector3.One] })
            );
    }
}
