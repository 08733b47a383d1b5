using LumoReversi.UI;

namespace LumoReversi.Services.Cloud;

/// <summary>The root of the backup screen, which no menu opens; it starts out hidden.</summary>
public sealed class CloudBackupPresenter : PresenterBase
{
    public CloudBackupPresenter()
    {
        Add(new CloudBackupView(), new CloudLoadView());
        Hide();
    }
}

/// <summary>The backup screen's first panel, which has no widgets.</summary>
public sealed class CloudBackupView : View;

/// <summary>The backup screen's download panel, which has no widgets.</summary>
public sealed class CloudLoadView : View;
