/*
 * Draws a sheet with one row for each act, a clip paired with a heading, and one column for each
 * visitor.
 */
using Quorvane.Content.People;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>Every visitor, in each of the four clips.</summary>
public sealed class PeopleSheets : ISheets
{
    /// <summary>
    /// Idle comes twice, at headings half a turn apart (130 and -50), so five rows show four clips.
    /// </summary>
    private static readonly (string Clip, float Heading)[] Acts =
        [("idle", 130), ("walk", 200), ("pose01", 100), ("pose02", 160), ("idle", -50)];

    /// <summary>
    /// Acts are the outer loop and the column count is the number of paths, so no row mixes two
    /// acts.
    /// </summary>
    public void Draw(Studio studio) => studio.SaveGrid("people", Visitors.Paths.Count(),
        from act in Acts
        from path in Visitors.Paths
        select studio.Model($"{Path.GetFileName(path)} {act.Clip}", path, new Shot
        {
            Width = 190,
            Height = 230,
            Size = 3.4f,
            Background = Color.Hex(0xF0DFB4),
            Clip = act.Clip,
            Seconds = 0.12f,
            Prepare = model => model.Euler = new Vector3(0, act.Heading, 0),
        }));
}
