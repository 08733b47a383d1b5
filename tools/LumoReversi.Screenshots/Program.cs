/*
 * Runs the chosen tours in English and Japanese with one shared window and renderer, and a new
 * Studio and output subfolder for each pair. The exit code is 2 for missing arguments, 1 after any
 * failure and 0 otherwise.
 */
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;
using LumoReversi.Screenshots;

if (args is not [var folder, .. var rest])
{
    Console.Error.WriteLine("Usage: scripts/screenshots FOLDER [TOUR|all] [HEIGHT]");
    return 2;
}

var wanted = rest is [not "all" and var name, ..] ? name : "";
// Matches part of the type name in any case, so `on` selects both DungeonTour and OnlineTour.
var tours = typeof(ITour).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
    .Where(type => type.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase));

// The height is read only as the second argument after the folder, so it needs a tour name or
// `all` before it.
using var window = GameWindow.Open("LumoReversi screenshots", rest is [_, var height] ? int.Parse(height) : 960);
using var renderer = new Renderer(new PictureLibrary());
var failures = 0;
foreach (var tour in tours)
{
    foreach (var (code, language) in new[] { ("en", Translations.English), ("ja", Translations.Japanese) })
    {
        try
        {
            var studio = new Studio(renderer, Directory.CreateDirectory(Path.Combine(folder, code)).FullName, language);
            ((ITour)Activator.CreateInstance(tour)!).Run(studio);
            studio.Faults.ForEach(fault => Console.Error.WriteLine($"{tour.Name}: {fault}"));
            failures += studio.Faults.Count;
        }
        catch (PhoneException error)
        {
            Console.Error.WriteLine($"{tour.Name} ({code}): {error.Message}");
            failures++;
        }
    }
}

return failures == 0 ? 0 : 1;
