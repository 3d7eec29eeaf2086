namespace Tozk.Engine;

/// <summary>A recipe for an object, addressed by its asset key.</summary>
public sealed class Template(string key, Func<Component> build)
{
    public string Key { get; } = key;

    /// <summary>The key without its folders and extension.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(key);

    /// <summary>A new object named after the template, not yet in a scene.</summary>
    public Component Build()
    {
        var instance = build();
        instance.Name = Name;
        return instance;
    }

    /// <summary>A new live object below the parent, or at the top of the scene.</summary>
    public Component Instantiate(Component? parent = null) => parent is null ? Scenes.Add(Build()) : parent.Add(Build());
}

/// <summary>
/// Puts a component class with a parameterless constructor, or a static method that builds one, into the catalogue.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class TemplateAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>Marks the template whose instance is all of a scene.</summary>
public sealed class SceneAttribute(string name) : TemplateAttribute(KeyOf(name))
{
    public static string KeyOf(string name) => $"Scenes/{name}.scene";
}

/// <summary>
/// Marks a static method that gives a family of templates: <c>IEnumerable&lt;Template&gt; M()</c>, or
/// <c>M(IReadOnlyList&lt;string&gt; fileKeys)</c> for one made from data files. It runs once a process, outside any game.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplatesAttribute : Attribute;
