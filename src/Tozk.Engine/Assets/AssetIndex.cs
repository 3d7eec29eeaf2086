/*
 * Maps asset keys to file paths and to templates, built once for each combination of content
 * folder and template assemblies. For finds or builds the index; the constructor enters the files,
 * then their aliases, and only then the templates, because methods that make template families may
 * be given the file keys. Assets looks keys up here and does the reading itself.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Tozk.Engine;

/// <summary>Which keys exist and what stands behind each. It never changes, so all games of a process share it.</summary>
internal sealed class AssetIndex
{
    private const string AliasFile = "aliases.json";
    private const string AtlasFolder = "SpriteAtlas/";
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is evaluated, so an index is
    /// built once. A build that throws is remembered and throws again for the same options.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<AssetIndex>> s_indexes = new();

    private AssetIndex(string folder, IEnumerable<Assembly> assemblies)
    {
        if (Directory.Exists(folder))
            AddFiles(folder);
        string[] fileKeys = [.. Files.Keys.Order(StringComparer.Ordinal)];
        var types = assemblies.SelectMany(assembly => assembly.GetTypes());
        // Add throws when two templates claim one key.
        foreach (var template in types.SelectMany(type => TemplatesOf(type, fileKeys)))
            Templates.Add(template.Key, template);
        Keys = [.. fileKeys.Concat(Templates.Keys).Order(StringComparer.Ordinal)];
    }

    public Dictionary<string, string> Files { get; } = [];

    public Dictionary<string, Template> Templates { get; } = [];

    public string[] Keys { get; }

    public static AssetIndex For(RuntimeOptions options) => s_indexes.GetOrAdd(
        $"{options.ContentFolder}|{string.Join('|', options.TemplateAssemblies)}",
        _ => new(() => new AssetIndex(options.ContentFolder, options.TemplateAssemblies))).Value;

    private static string KeyOf(string file)
    {
        // "SpriteAtlas/ui/star.svg" becomes "SpriteAtlas/ui.spriteatlas[star]". A file directly in
        // the atlas folder has its last slash at 11, not beyond 12, and is keyed by extension
        // below.
        if (file.StartsWith(AtlasFolder, StringComparison.Ordinal)
            && file.LastIndexOf('/') is var slash && slash > AtlasFolder.Length)
            return $"{file[..slash]}.spriteatlas[{Path.GetFileNameWithoutExtension(file)}]";
        return Path.GetExtension(file) switch
        {
            ".svg" => Path.ChangeExtension(file, ".png"),
            ".json" => Path.ChangeExtension(file, ".asset"),
            _ => file,
        };
    }

    private static IEnumerable<Template> TemplatesOf(Type type, string[] fileKeys)
    {
        // Scenes are found here too, as SceneAttribute derives from TemplateAttribute. The object
        // is constructed only when the template is built.
        foreach (var mark in type.GetCustomAttributes<TemplateAttribute>(inherit: false))
            yield return new Template(mark.Key, () => Construct(type));

        foreach (var method in type.GetMethods(Statics))
        {
            foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
                yield return new Template(mark.Key, method.CreateDelegate<Func<Component>>());
            if (!method.IsDefined(typeof(TemplatesAttribute)))
                continue;
            // Runs while the index is being built. A result that is null or no sequence of
            // templates adds nothing.
            object? made = method.Invoke(null, method.GetParameters().Length == 0 ? [] : [fileKeys]);
            foreach (var template in made as IEnumerable<Template> ?? [])
                yield return template;
        }
    }

    /// <summary>
    /// An exception from the constructor reaches the caller as itself, not wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static Component Construct(Type type) =>
        type.GetConstructor([])?.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null) as Component
        ?? throw new InvalidOperationException($"{type.Name} is no component with a public parameterless constructor.");

    private void AddFiles(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string file = Path.GetRelativePath(folder, path).Replace('\\', '/');
            // The path is relative, so only the two files at the top of the folder are left out.
            if (file is not (AliasFile or Config.FileName))
                Files[KeyOf(file)] = path;
        }

        string aliases = Path.Combine(folder, AliasFile);
        if (!File.Exists(aliases))
            return;
        // Targets are keys, not file names: "ui/star.png" even for star.svg. An alias may point to
        // an earlier alias, and replaces a file with the same key.
        foreach (var (alias, target) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(aliases)) ?? [])
            Files[alias] = Files.GetValueOrDefault(target) ?? throw new ContentException(AliasFile, $"there is no \"{target}\".");
    }
}
