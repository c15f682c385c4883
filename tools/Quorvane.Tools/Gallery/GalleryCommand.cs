/*
 * Builds the gallery command, which finds the sheet families by reflection and draws the chosen
 * ones into a folder through one shared Studio. Create sets up the options, and its action passes
 * the names to Draw, whose result is the exit code.
 */
using System.CommandLine;

namespace Quorvane.Tools.Gallery;

/// <summary><c>gallery DIR</c>: draws the content to PNG sheets with the game's own renderer.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Sorted by name, which is also the drawing order when no family is chosen. Two classes of the
    /// same name in different namespaces would make ToDictionary throw.
    /// </summary>
    private static readonly SortedDictionary<string, Type> Families = new(
        typeof(ISheets).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISheets)) && !type.IsAbstract)
            .ToDictionary(type => type.Name.Replace("Sheets", "").ToLowerInvariant()));

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string[]>("--only") { Description = "Draw only this family of sheets; may be repeated." };
        // The parser turns unknown names away, so the lookup in Draw finds its key.
        only.AcceptOnlyFromAmong([.. Families.Keys]);
        var unlabelled = new Option<bool>("--unlabelled") { Description = "Show numbers in place of names." };

        var command = new Command("gallery", "Draws the content to PNG sheets.") { folder, only, unlabelled };
        command.SetAction(parsed =>
        {
            using var studio = new Studio(parsed.GetRequiredValue(folder).FullName, !parsed.GetValue(unlabelled));
            return Draw(studio, parsed.GetValue(only) is { Length: > 0 } names ? names : Families.Keys);
        });
        return command;
    }

    // One broken family should not keep the others from being looked at.
    private static int Draw(Studio studio, IEnumerable<string> names)
    {
        var hasFailed = false;
        foreach (var name in names)
        {
            // Creating the family is inside the try as well, so a throwing constructor counts as
            // that family's failure.
            try
            {
                ((ISheets)Activator.CreateInstance(Families[name])!).Draw(studio);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"The {name} sheets failed: {exception}");
                hasFailed = true;
            }
        }

        // An exception that was only logged while drawing also gives exit code 1, even if no
        // family threw.
        return hasFailed || studio.HasLoggedException ? 1 : 0;
    }
}
