namespace Qelt;

/// <summary>The sprites that the board's numbers are made of: the digits 0 to 9, and the plus sign at index 10.</summary>
public sealed class SpriteTextData : Component
{
    public const int PlusSign = 10;

    private const string Glyphs = "0123456789+";

    public SpriteTextData()
    {
        var atlas = Glyphs.Index().ToDictionary(glyph => $"{glyph.Index}", glyph => Sprite.Of(new Glyph(glyph.Item)));
        atlasList = [new AtlasPackage(Type.IN_GAME, atlas)];
        AtlasToSprite();
    }

    public enum Type
    {
        DEFULT,
        IN_GAME,
    }

    /// <summary>The scene's, which is made when the first number is drawn.</summary>
    public static SpriteTextData Instance =>
        Singleton<SpriteTextData>.Registered ??= Scenes.Find<SpriteTextData>() ?? Scenes.Add(new SpriteTextData());

    public List<AtlasPackage> atlasList { get; }

    public List<SpritePackage> spriteList { get; } = [];

    /// <summary>Null for a value beyond the plus sign, and for a type that has no sprites.</summary>
    public Sprite? GetSprite(int value, Type type)
    {
        if (value > PlusSign)
        {
            ColorLog.Log("Text Error", "red");
            return null;
        }

        foreach (var package in spriteList)
        {
            if (package.type == type)
                return package.sprites[value];
        }

        return null;
    }

    public void AtlasToSprite()
    {
        spriteList.Clear();
        foreach (var (type, atlas) in atlasList)
            spriteList.Add(new SpritePackage(type, [.. Enumerable.Range(0, atlas.Count).Select(index => atlas[$"{index}"])]));
    }

    /// <summary>Sprites named "0", "1" and so on.</summary>
    public sealed record AtlasPackage(Type type, IReadOnlyDictionary<string, Sprite> atlas);

    public sealed record SpritePackage(Type type, List<Sprite> sprites);

    private sealed record Glyph(char Character) : Figure
    {
        private static readonly TextStyle s_style = Theme.Small.OneLine() with { Outline = Theme.Tiny.Outline };

        public override Vector2 Size => new(24, 32);

        public override void Paint(Sketch sketch) => sketch.Text($"{Character}", sketch.Bounds, s_style);
    }
}
