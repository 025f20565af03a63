namespace Drovask.Engine;

/// <summary>Templates, clips and pictures that the game asks for by path. The content registers them at launch.</summary>
public static class Resources
{
    public static void Register(string path, Func<object> load) => Runtime.Current.Resources[path] = load;

    /// <summary>Null when nothing of that type has the path.</summary>
    public static T? Load<T>(string path)
        where T : class => Runtime.Current.Resources.GetValueOrDefault(path)?.Invoke() as T;
}
