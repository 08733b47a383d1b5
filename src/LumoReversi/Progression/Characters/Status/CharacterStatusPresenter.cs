/*
 * Joins the two halves of the status panel around one injected PlayerCharacterStatus. Show points
 * that object at a character and then lets both halves read it. The OK button belongs to the
 * caller and is optional; its taps come out through OnOkButtonObservable.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>A character's level and strength, equipment included.</summary>
public sealed class CharacterStatusPresenter : PresenterBase
{
    private readonly CharacterStatusBasicPresenter _basicPresenter = new();
    private readonly CharacterStatusParamsPresenter _statusParamsPresenter = new();
    private readonly Subject<Character> _onOkButtonSubject = new();
    private readonly Button? _okButton;
    private PlayerCharacterStatus _playerCharacterStatus = null!;

    public CharacterStatusPresenter(Button? okButton = null)
    {
        _okButton = okButton;
        Add(new CharacterStatusView(_basicPresenter, _statusParamsPresenter));
    }

    public Observable<Character> OnOkButtonObservable => _onOkButtonSubject;

    [Inject]
    public void Construct(PlayerCharacterStatus playerCharacterStatus) => _playerCharacterStatus = playerCharacterStatus;

    public void Show(int characterId)
    {
        Show();
        // Must come before both Show calls, which read the character from this object; it also
        // clears any announced experience.
        _playerCharacterStatus.Initialize(characterId);
        _basicPresenter.Show(_playerCharacterStatus);
        _statusParamsPresenter.Show(_playerCharacterStatus);
    }

    protected override void Start() => _okButton?.OnClick(() => _onOkButtonSubject.OnNext(new Character()));
}
