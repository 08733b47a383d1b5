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
    }
}
