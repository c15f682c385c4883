using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Content.Sprites;

/// <summary>The SVG files below this folder, by file name without the extension.</summary>
public static partial class Icons
{
    private static readonly Dictionary<string, SvgSprite> Loaded = [];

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
        return Loaded[name] = new SvgSprite(name, size, svg);
    }

    /// <summary>Registers a sprite the way the game loads one: as a template with a sprite renderer.</summary>
    public static void AddSprite(this AssetLibrary assets, string path, Func<Sprite> make) =>
        assets.AddTemplate(path, root => root.Add(new SpriteRenderer { Sprite = make() }));

    [GeneratedRegex("viewBox=\"0 0 ([0-9.]+) ([0-9.]+)\"")]
    private static partial Regex ViewBox();
}
