using System.Globalization;

namespace LumoReversi.UI;

/// <summary>
/// Tells the player once, as the game opens, that the newest save could not be read: that the one before it was used,
/// that only part of it could be, or that none could be and a new game begins, and under which names and in which folder
/// the damaged copies were kept.
/// </summary>
public sealed class SaveRecoveryNotice : Widget
{
    private const float FolderWidth = Theme.DialogWidth - (2 * Theme.WideGap);

    // Enough for a path of about 300 letters; a longer one gets smaller letters rather than a dialog taller than the screen.
    private const int MostFolderLines = 12;

    private static readonly TextStyle FolderStyle = Theme.Small.Left().In(Theme.Paper);

    // The captions run long in Japanese, and would shrink to half their size on one line.
    private readonly Text _captionText = Kit.Text("", Theme.Large, Theme.DialogWidth, lines: 2);
    private readonly Text _messageText = Kit.Paragraph();
    private readonly Text _folderText = new(FolderStyle);
    private readonly Widget _folder;
    private readonly Widget _dialog;

    public SaveRecoveryNotice()
    {
        Layer = Layers.Dialog;
        _folder = Kit.Column(_folderText).On(Theme.Well);
        _dialog = Kit.Dialog(Kit.Icon("warning", 112), Kit.Caption(_captionText), _messageText, _folder, OkButton);
        Add(_dialog);
        _dialog.SetActive(false);
    }

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public bool IsShown => _dialog.IsActive;

    /// <summary>The folder that the dialog names, as its lines show it.</summary>
    public string? FolderShown => _folder.IsActive ? _folderText.Value : null;

    protected override void Awake()
    {
        var save = Application.Current.Save;
        var (caption, message, hasCopiesKept) = save.Recovery switch
        {
            StoreRecovery.LastGoodCopy => ("key_SaveRestoredCaption", "key_SaveRestoredMessage", false),
            StoreRecovery.PartlyRead => ("key_SavePartlyReadCaption", "key_SavePartlyReadMessage", true),
            StoreRecovery.NoCopy => ("key_SaveLostCaption", "key_SaveLostMessage", true),
            _ => (null, null, false),
        };

        if (caption is null || message is null)
        {
            return;
        }

        var kept = string.Join(", ", save.KeptAside);
        var where = hasCopiesKept ? $" {save.Folder}" : "";
        Log.Warning($"{InEnglish(caption)}. {string.Format(CultureInfo.InvariantCulture, InEnglish(message), kept)}{where}");
        _captionText.Value = Translations.Get(caption);
        _messageText.Value = Translations.Format(message, kept);
        _folder.SetActive(hasCopiesKept);
        if (hasCopiesKept)
        {
            // The names of the copies kept may take a fourth line.
            _messageText.Sized(Theme.DialogWidth, Kit.TextHeight(Theme.Medium, 4));
            ShowFolder(save.Folder);
        }

        OkButton.OnClick(() => _dialog.SetActive(false));
        _dialog.SetActive(true);
    }

    // The lines are broken for the largest size, down to a small one, at which the whole path takes no more lines than
    // the plate holds; the window then draws them at that size or larger.
    private void ShowFolder(string folder)
    {
        var size = FolderStyle.Size;
        var lines = FolderLines.Break(folder, FolderWidth, size);
        while (LineCount(lines) > MostFolderLines && size > FolderStyle.Size * 0.7f)
        {
            size *= 0.95f;
            lines = FolderLines.Break(folder, FolderWidth, size);
        }

        _folderText.Value = lines;
        _folderText.Sized(FolderWidth, Kit.TextHeight(FolderStyle, Math.Min(LineCount(lines), MostFolderLines)));
    }

    private static int LineCount(string lines) => lines.Count(character => character == '\n') + 1;

    private static string InEnglish(string term) =>
        Translations.Sources.Select(source => source.Find(term, Translations.English)).OfType<string>().First();
}
