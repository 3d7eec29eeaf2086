namespace Tozk.Tools;

/// <summary>Finds the commands, lint rules, gallery sets and benchmarks, so that adding one is adding a file.</summary>
internal static class Plugins
{
    /// <summary>A new instance of every class of the tools that is a <typeparamref name="T"/>, ordered by name.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Plugins).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => Activator.CreateInstance(type, nonPublic: true))
            .Cast<T>(),
    ];

    /// <summary>Those whose class names begin with the prefix.</summary>
    /// <exception cref="DriverException">A prefix was given and nothing has it.</exception>
    public static List<T> Named<T>(string prefix) where T : class
    {
        var found = All<T>().FindAll(plugin => plugin.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return found.Count > 0 || prefix == "" ? found : throw new DriverException($"No name begins with \"{prefix}\".");
    }
}
