using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>Reports network trouble. After a fatal kind, OK starts the home scene afresh.</summary>
public sealed class ErrorDialogPresenter : PresenterBase
{
    private readonly ErrorDialogView _view = new();
    private ErrorHandling _errorHandling = null!;
    private ErrorType _errorType;

    public ErrorDialogPresenter() => Add(_view);

    /// <summary>What went wrong.</summary>
    public enum ErrorType
    {
        DisconnectOtherPlayer,
        NotExistsRoom,
        FailCreateRoom,
        DisconnectMy,
        NotConnection,
        VersionError,
    }

    private bool IsFatal => _errorType switch
    {
        ErrorType.DisconnectOtherPlayer or ErrorType.DisconnectMy or ErrorType.VersionError => true,
        ErrorType.NotExistsRoom or ErrorType.FailCreateRoom or ErrorType.NotConnection => false,
        _ => throw new ArgumentOutOfRangeException(nameof(_errorType), _errorType, null),
    };

    [Inject]
    public void Construct(ErrorHandling errorHandling) => _errorHandling = errorHandling;

    public void Show(ErrorType type, string? text)
    {
        _view.SetMessage(text ?? "");
        Open(type);
    }

    /// <summary>Shows one of the fixed Japanese texts, with its translation where the player needs one.</summary>
    public void ShowFixedText(ErrorType type, string fixedText, params ReadOnlySpan<object?> arguments)
    {
        _view.SetFixedMessage(fixedText, arguments);
        Open(type);
    }

    public void ShowConnectionLost() => Show(ErrorType.DisconnectMy, Translations.Get("key_DisconnectMy"));

    protected override void Awake() => _view.OkButton.OnClick(() =>
    {
        Hide();
        if (IsFatal)
        {
            _errorHandling.FatalError();
        }
    });

    private void Open(ErrorType type)
    {
        // The lobby reports a lost connection on every frame of the loss.
        if (!IsActive || type != _errorType)
        {
            _view.CaptionText.Value = Translations.Get($"key_NetworkError_{type}");
        }

        _errorType = type;
        SetActive(true);
    }
}
