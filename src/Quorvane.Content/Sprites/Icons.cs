using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Content.Sprites;

/// <summary>The SVG files below this folder, by file name without the extension.</summary>
public static partial class Icons
{
    // Pages are built while the zoo's scene is built on another thread.
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = [];

    public static IEnumerable<string> Names => typeof(Icons).Assembly.GetManifestResourceNames()
        .Where(file => file.EndsWith(".svg"))
        .Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>The icon, as large as its view box.</summary>
    public static SvgSprite Get(string name)
    {
        if (Loaded.TryGetValue(name, out var sprite))
            return sprite;

        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no icon {name}.svg."));
        var svg = reader.ReadToEnd();
        var box = ViewBox().Match(svg).Groups;
        var size = new Vector2(
            float.Parse(box[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box[2].Value, CultureInfo.InvariantCulture));
        return Loaded.GetOrAdd(name, new SvgSprite(name, size, svg));
    }

    /// <summary>An icon with a smaller one in its lower right corner.</summary>
    public static SvgSprite Badged(string name, string badge) =>
        Compose($"{name}+{badge}", [new(Get(name), 0, 0, 86), new(Get(badge), 48, 48, 52)]);

    /// <summary>Square icons drawn over one another, the first at the back.</summary>
    public static SvgSprite Compose(string name, IEnumerable<IconLayer> layers) => new(
        name,
        new Vector2(IconLayer.FullSize),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{string.Concat(layers)}</svg>""");

    /// <summary>Registers a sprite the way the game loads one: as a template with a sprite renderer.</summary>
    public static void AddSprite(this AssetLibrary assets, string path, Func<Sprite> make) =>
        assets.AddTemplate(path, root => root.Add(new SpriteRenderer { Sprite = make() }));

    [GeneratedRegex("viewBox=\"0 0 ([0-9.]+) ([0-9.]+)\"")]
    private static partial Regex ViewBox();
}
