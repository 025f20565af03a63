using System.Diagnostics.CodeAnalysis;

namespace Drovask.Engine;

/// <summary>The one test for "there is such a thing, and it has not been destroyed".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
