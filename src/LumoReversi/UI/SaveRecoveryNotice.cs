using System.Globalization;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.UI;

/// <summary>
/// Tells the player once, as the game opens, that the newest save could not be read: that the one before it was used,
/// that only part of it could be, or that none could be and a new game begins, and under which names the damaged copies
/// were kept.
/// </summary>
public sealed class SaveRecoveryNotice : Widget
{
    private readonly CommonDialogView _view = new();

    public SaveRecoveryNotice()
    {
        Layer = Layers.Dialog;
        Add(_view);
        _view.SetActive(false);
    }

    public bool IsShown => _view.IsActive;

    protected override void Awake()
    {
        var save = Application.Current.Save;
        var (caption, message, arguments) = save.Recovery switch
        {
            StoreRecovery.LastGoodCopy => ("key_SaveRestoredCaption", "key_SaveRestoredMessage", []),
            StoreRecovery.PartlyRead => ("key_SavePartlyReadCaption", "key_SavePartlyReadMessage", Kept(save)),
            StoreRecovery.NoCopy => ("key_SaveLostCaption", "key_SaveLostMessage", Kept(save)),
            _ => (null, null, Array.Empty<object>()),
        };

        if (caption is null || message is null)
        {
            return;
        }

        Log.Warning($"{InEnglish(caption)}. {string.Format(CultureInfo.InvariantCulture, InEnglish(message), arguments).ReplaceLineEndings(" ")}");
        _view.SetCaptionTextKey(caption);
        _view.SetMessageText(Translations.Format(message, arguments));
        _view.OkButton.OnClick(() => _view.SetActive(false));
        _view.SetActive(true);
    }

    private static object[] Kept(KeyValueStore save) => [save.Folder, string.Join(", ", save.KeptAside)];

    private static string InEnglish(string term) =>
        Translations.Sources.Select(source => source.Find(term, Translations.English)).OfType<string>().First();
}
