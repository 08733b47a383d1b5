/*
 * Shows each gallery view on its own phone, grouped by feature. A group's pictures are written
 * first and then read back from disk for its contact sheet.
 */
namespace LumoReversi.Screenshots.Tours;

/// <summary>Every view alone, then one contact sheet for each feature folder.</summary>
internal sealed class GalleryTour : ITour
{
    public void Run(Studio studio)
    {
        foreach (var feature in Gallery.Views.GroupBy(Gallery.FeatureOf))
        {
            // A slash would nest folders, so a key such as `UI/Dialogs` becomes `UI-Dialogs`.
            var name = feature.Key.Replace('/', '-');
            Directory.CreateDirectory(Path.Combine(studio.Folder, "gallery", name));
            var shots = new List<(string Caption, string File)>();
            foreach (var view in feature)
            {
                using var phone = Gallery.Show(view, studio.Options.Language);
                // Relative to the studio's folder: Shoot adds that folder and the extension, and
                // the list below rebuilds the same path.
                var shot = Path.Combine("gallery", name, view.Name);
                studio.Shoot(phone, shot, afterSeconds: 1);
                shots.Add((view.Name, Path.Combine(studio.Folder, shot + ".png")));
            }

            ContactSheet.Write(feature.Key, shots, Path.Combine(studio.Folder, $"gallery-{name}.png"));
        }
    }
}
