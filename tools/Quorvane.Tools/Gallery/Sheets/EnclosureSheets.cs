/*
 * Photographs the enclosure models from their assets, without a running game. Draw saves numbered
 * sheets of four enclosures with a row for each and a column for each look, then one sheet of the
 * grand looks.
 */
using Quorvane.Content.Enclosures;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>Every enclosure in every look, a few to a sheet, and all their grandest looks side by side.</summary>
public sealed class EnclosureSheets : ISheets
{
    private const int EnclosuresPerSheet = 4;

    private static readonly Shot Shot = new() { Width = 400, Height = 360 };

    public void Draw(Studio studio)
    {
        var looks = Enum.GetValues<Look>();
        foreach (var (index, plans) in ZooPlan.Enclosures.Chunk(EnclosuresPerSheet).Index())
        {
            // Lazy: the photos are taken when SaveGrid goes through them.
            var photos = plans.SelectMany(plan => looks.Select(look => Photograph(studio, plan, look)));
            studio.SaveGrid($"enclosures-{index + 1}", looks.Length, photos);
        }

        studio.SaveGrid("enclosures-grand", 5, ZooPlan.Enclosures.Select(plan => Photograph(studio, plan, Look.Grand)));
    }

    private static Photo Photograph(Studio studio, EnclosurePlan plan, Look look)
    {
        // The longer side of the pen sets the view: a pen of 20 by 10 gives a Size of 11.2.
        var size = plan.Pen.Max - plan.Pen.Min;
        return studio.Model(
            $"{Path.GetFileName(buildupConfig.Row(plan.Id).icon)} {(int)look}",
            EnclosureAssets.PathOf(plan.Id, look),
            Shot with { Size = 0.56f * MathF.Max(size.X, size.Y) });
    }
}
