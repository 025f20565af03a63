namespace Drovask.Workbench;

/// <summary>Takes pictures of the game that runs on this thread, at the size of its display, without a visible window.</summary>
public static class Photographer
{
    private static FrameRenderer? renderer;
    private static RenderTarget? target;

    /// <summary>What the player would see now.</summary>
    public static Texture Screen() => Draw(Camera.Main, withInterface: true);

    /// <summary>The world alone, through any camera.</summary>
    public static Texture Through(Camera camera) => Draw(camera, withInterface: false);

    /// <summary>The world alone, from one point toward another, with the grade of the game's camera if there is one.</summary>
    public static Texture From(Vector3 eye, Vector3 subject, float fieldOfView = 40)
    {
        float distance = Vector3.Distance(eye, subject);
        SceneObject stand = Camera.Main?.Owner ?? new SceneObject("Photographer");
        (Vector3 position, Quaternion rotation) = (stand.LocalPosition, stand.LocalRotation);
        stand.Position = eye;
        stand.LookAt(subject);
        Camera camera = stand.Add(
            new Camera
            {
                Enabled = false,
                FieldOfView = fieldOfView,
                NearClip = distance / 20,
                FarClip = MathF.Max(distance * 4, 400),
                ShadowDistance = distance * 1.8f,
                Background = SceneSet.Current.Active.Atmosphere.FogColor,
            }
        );
        Texture picture = Through(camera);
        camera.RemoveNow();
        stand.SetLocalPose(position, rotation);
        return picture;
    }

    /// <summary>Where the game's camera stands from its subject, at a height that is 30 at rest and about 50 at speed.</summary>
    public static Vector3 GameOffset(float height) => new(height / 1.5f, height, -height / 1.5f);

    private static Texture Draw(Camera? camera, bool withInterface)
    {
        if (renderer is null)
        {
            GraphicsContext.OpenHidden();
            renderer = new FrameRenderer();
        }

        Runtime.Current.Stage.Announce(camera);
        Vector2 size = Display.Current.Size;
        renderer.Draw(Runtime.Current, camera, RenderTarget.Fit(ref target, (int)size.X, (int)size.Y), withInterface);
        return target!.Read();
    }
}
