namespace Drovask.Workbench;

/// <summary>Finds the sheets or the chapters, so that adding one is only a matter of writing its class.</summary>
public static class Discovery
{
    /// <summary>Each subclass, named in lower case without its base's name; or only the one asked for.</summary>
    public static List<(string Name, T Item)> All<T>(string? only)
    {
        var all = typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Select(type => (Name: type.Name.Replace(typeof(T).Name, "").ToLowerInvariant(), Type: type))
            .OrderBy(found => found.Name)
            .ToList();
        var chosen = all.FindAll(found => only is null || found.Name.Equals(only, StringComparison.OrdinalIgnoreCase));
        if (only is not null && chosen.Count == 0)
            throw new ArgumentException($"No \"{only}\" among: {string.Join(", ", all.Select(found => found.Name))}.");

        return chosen.ConvertAll(found => (found.Name, (T)Activator.CreateInstance(found.Type)!));
    }
}
