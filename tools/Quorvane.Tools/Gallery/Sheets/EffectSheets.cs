/*
 * Films effects by starting an empty scene for each, creating the effect from its template and
 * photographing it at even intervals. Effects of the world stand on a grass colour, those of pages
 * on a canvas. Film is lazy, so one effect's photos are done before the next scene starts.
 */
using Quorvane.Content;
using Quorvane.Content.Modelling;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>Each effect at a few moments of its life.</summary>
public sealed class EffectSheets : ISheets
{
    private const int Moments = 4;
    private const int Side = 240;

    /// <summary>With half the height of the view, in its own units, and the seconds between two pictures.</summary>
    private static readonly (string Path, float Size, float Step)[] InWorld =
    [
        ("Effect/Fx_Love", 5, 0.4f), ("Effect/Fx_Camera", 5, 0.15f), ("Expression/AngerExpression", 0.4f, 0.1f),
        ("Effect/Fx_tanhao", 16, 0.27f), ("Effect/Fx_BuildUp", 34, 0.4f), ("Effect/Fx_WeiLan_Up_01", 34, 0.65f),
        ("Effect/Fx_AnimalUp", 9, 0.2f), ("Effect/Fx_gold", 6, 0.18f), ("Effect/Fx_gold_02", 6, 0.18f),
    ];

    private static readonly (string Path, float Size, float Step)[] OnPages =
        [("Effect/Fx_yanhua", 640, 0.6f), ("Effect/UI_Money", 140, 0.1f), ("Effect/Fx_Ui_Hand", 160, 0.2f)];

    /// <summary>
    /// Eight columns put two effects of four pictures on a row; the 12 effects fill six rows.
    /// </summary>
    public void Draw(Studio studio) => studio.SaveGrid("effects", 2 * Moments,
    [
        .. InWorld.SelectMany(effect => Film(studio, effect, isOnPage: false)),
        .. OnPages.SelectMany(effect => Film(studio, effect, isOnPage: true)),
    ]);

    private static IEnumerable<Photo> Film(Studio studio, (string Path, float Size, float Step) effect, bool isOnPage)
    {
        var host = studio.Start(Side, Side);
        studio.Aim(Vector3.Zero, effect.Size).Background = isOnPage ? Palette.Iron : Palette.Grass;
        // The size is half the view's height, so the canvas is twice that: 640 gives 1280 a side.
        var parent = isOnPage ? studio.AddCanvas(new Vector2(2 * effect.Size)) : null;
        GameContent.Assets.Load<Template>($"templates/{effect.Path}")!.Instantiate(parent);
        for (var moment = 0; moment < Moments; moment++)
        {
            // Time runs before the picture, so the first is one step in and not at zero: Fx_Love
            // is seen at 0.4, 0.8, 1.2 and 1.6 seconds.
            host.RunFor(effect.Step);
            yield return studio.Shoot(Path.GetFileName(effect.Path));
        }
    }
}
