namespace Drovask.Game;

/// <summary>The named objects under which pools park what is idle.</summary>
public static class Holder
{
    /// <summary>The holder in the field, made anew when there is none or it went with its scene.</summary>
    public static SceneObject Ensure(ref SceneObject? holder, string name) =>
        holder.IsAlive() ? holder : holder = new SceneObject(name);
}
