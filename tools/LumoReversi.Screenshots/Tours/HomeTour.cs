/*
 * Starts from a new install, so the title and the choice of a first character appear, and ends
 * with a dialog opened straight from code. The unreadable save needs its own phone, because the
 * data folder must be prepared before the phone starts.
 */
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Screenshots.Tours;

/// <summary>From the first launch to the home menu.</summary>
internal sealed class HomeTour : ITour
{
    public void Run(Studio studio)
    {
        using var phone = Phone.NewInstall(studio.Options);
        studio.Shoot(phone, "title", afterSeconds: 2);
        phone.Tap("Start");
        studio.Shoot(phone, "first-character", afterSeconds: 1);
        phone.Tap("OK");
        studio.Shoot(phone, "home");
        var tagline = Translations.Get("key_TitleTagline");
        phone.Do(() => DialogPresenter.Instance.ShowDialog(tagline, DialogPresenter.DialogType.YesNo));
        studio.Shoot(phone, "dialog");
        ShootUnreadableSave(studio);
    }

    // A save that cannot be read, in a data folder whose path runs to about 300 letters.
    private static void ShootUnreadableSave(Studio studio)
    {
        var root = Directory.CreateTempSubdirectory("lumo-screenshots-");
        try
        {
            // Ten names of 27 letters, each with a separator, make 280 letters before the
            // temporary root and the data folder are added.
            var names = Enumerable.Range(0, 10).Select(i => $"saves-of-the-lantern-city-{i}");
            var folder = Directory.CreateDirectory(Path.Combine([root.FullName, .. names]));
            var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
            File.WriteAllText(Path.Combine(data, "save.json"), "{ broken");
            using var phone = Phone.NewInstall(studio.Options with { Folder = folder });
            // The broken save is expected to log an error with these words.
            phone.Log.AllowError("set aside");
            studio.Shoot(phone, "save-unreadable-long-folder", afterSeconds: 1);
        }
        finally
        {
            // The phone is declared inside the try block, so it is disposed before its folder is
            // deleted.
            root.Delete(recursive: true);
        }
    }
}
