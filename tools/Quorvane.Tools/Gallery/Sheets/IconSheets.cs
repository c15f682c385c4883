/*
 * Draws the SVG icons by name, then the sprites in the UI atlas that are made from such icons, on
 * a common background.
 */
using Quorvane.Content;
using Quorvane.Content.Sprites;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The SVG icons, and the sprites that are made of them.</summary>
public sealed class IconSheets : ISheets
{
    private static readonly Color Background = Color.Hex(0xF1DFBC);

    public void Draw(Studio studio)
    {
        studio.SaveGrid("icons", 9, Icons.Names.Order().Select(
            name => studio.Sprite(name, Icons.Get(name), background: Background)));
        // Only templates under UIAtlas/ are loaded, and sprites of other types are left out. Such
        // a template must have a SpriteRenderer at its root.
        studio.SaveGrid("icons-atlas", 9,
            from path in GameContent.Assets.Paths
            where path.StartsWith("UIAtlas/")
            let sprite = GameContent.Assets.Load<Template>(path)!.Root.Require<SpriteRenderer>().Sprite
            where sprite is SvgSprite
            select studio.Sprite(Path.GetFileName(path), sprite, background: Background));
    }
}
